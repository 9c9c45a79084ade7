/*
 * Tests each created content value against the registries of pictures and models, and returns the
 * names that nothing draws.
 */
using Tarvel.Art;
using Tarvel.Art.Landscapes;
using Tarvel.Art.Models;

namespace Tarvel.Checks;

/// <summary>Looks up the pictures and models that content names in the client's registries.</summary>
internal static class ArtLint
{
    /// <summary>
    /// A name used in several places is listed once, with the first location found, in an order
    /// that does not depend on culture.
    /// </summary>
    public static List<MissingArt> Missing(IEnumerable<(object Value, ContentLocation Location)> created) =>
    [
        .. created.Select(made => Check(made.Value, made.Location)).OfType<MissingArt>()
            .DistinctBy(art => (art.Kind, art.Name))
            .OrderBy(art => art.ToString(), StringComparer.Ordinal),
    ];

    /// <summary>
    /// Empty names pass, a model name may also be one that Planting can parse, and a placed model
    /// is checked through its Model.
    /// </summary>
    private static MissingArt? Check(object value, ContentLocation location) => value switch
    {
        PictureName { IsEmpty: false } picture when !Pictures.Has(picture) => new("picture", picture.ToString(), location),
        ModelName { Name: { Length: > 0 } name } when !ModelCatalog.Has(name) && !Planting.TryParse(name, null, out _) =>
            new("model", name, location),
        PlacedModel placed => Check(placed.Model, location),
        _ => null,
    };
}
