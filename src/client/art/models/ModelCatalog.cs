using System.Collections.Frozen;
using System.Reflection;

namespace Tarvel.Art.Models;

/// <summary>Marks a class whose public static <c>Part[]</c> and <see cref="Figure"/> properties are models, known by name.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ModelSetAttribute : Attribute;

/// <summary>The models that content can name. Each is made when first asked for, and then shared.</summary>
public static class ModelCatalog
{
    private static readonly FrozenDictionary<string, Lazy<ModelArt>> Models = typeof(ModelCatalog).Assembly.GetTypes()
        .Where(type => type.IsDefined(typeof(ModelSetAttribute)))
        .SelectMany(type => type.GetProperties(BindingFlags.Public | BindingFlags.Static))
        .Where(property => property.PropertyType == typeof(Part[]) || property.PropertyType == typeof(Figure))
        .ToDictionary(property => property.Name, property => new Lazy<ModelArt>(() => Make(property.GetValue(null)!)))
        .ToFrozenDictionary();

    public static IEnumerable<string> Names => Models.Keys.Order(StringComparer.Ordinal);

    public static bool Has(string name) => Models.ContainsKey(name);

    public static ModelArt Get(string name) =>
        Models.TryGetValue(name, out var model) ? model.Value : throw new KeyNotFoundException($"No model is named {name}");

    public static Mesh MeshOf(string name) => Get(name).Mesh;

    private static ModelArt Make(object source) => source is Figure figure ? new(figure) : new((Part[])source);
}
