using System.Reflection;

namespace Tarvel.Tests;

/// <summary>The content that tests read, straight from the repository.</summary>
public static class TestContent
{
    public static string RepositoryRoot { get; } = typeof(TestContent).Assembly
        .GetCustomAttributes<AssemblyMetadataAttribute>().Single(attribute => attribute.Key == "RepositoryRoot").Value!;

    /// <summary>The tiny farm, with the game's own interface terms.</summary>
    public static ContentLibrary Tiny { get; } = OpenTiny();

    private static ContentLibrary OpenTiny()
    {
        var library = new ContentLibrary(Path.Combine(RepositoryRoot, "tests/kit/content"), Assembly.Load("Tarvel.Simulation"));
        library.LoadTerms("../../../content/common/texts");
        return library;
    }
}
