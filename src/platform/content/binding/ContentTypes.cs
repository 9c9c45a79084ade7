using System.Collections.Concurrent;
using System.Reflection;

namespace Tarvel.Platform.Content;

/// <summary>The public types that content may name, and how each is filled.</summary>
internal sealed class ContentTypes(Assembly[] assemblies)
{
    private readonly ConcurrentDictionary<Type, TypeShape> shapes = new();
    private readonly ILookup<string, Type> byName =
        assemblies.Distinct().SelectMany(assembly => assembly.ExportedTypes).ToLookup(type => type.Name);

    /// <summary>Where features share a short name, the asset or component is the one that content means.</summary>
    public Type? Find(string name) =>
        byName[name].FirstOrDefault(type => type.IsAssignableTo(typeof(Asset)) || type.IsAssignableTo(typeof(Component)))
        ?? byName[name].FirstOrDefault();

    public Type Subtype(Node tagged, Type expected) =>
        byName[tagged.Tag!].FirstOrDefault(type => type.IsAssignableTo(expected))
        ?? throw tagged.Mistake($"'{tagged.Tag}' is not a kind of {expected.Name}");

    public TypeShape ShapeOf(Type type) => shapes.GetOrAdd(type, static key => new TypeShape(key));
}
