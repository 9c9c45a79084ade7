using System.Reflection;
using Tarvel.Art.Models;

namespace Tarvel.Checks;

/// <summary>The working copy that the checks were built in. They read its content as it is on disk.</summary>
public static class WorkingCopy
{
    public static string Root { get; } = typeof(WorkingCopy).Assembly
        .GetCustomAttributes<AssemblyMetadataAttribute>().Single(attribute => attribute.Key == "RepositoryRoot").Value!;

    public static ContentLibrary OpenContent(string? folder = null) =>
        new(folder ?? Path.Combine(Root, "content"), typeof(Simulation).Assembly, typeof(ModelCatalog).Assembly);
}
