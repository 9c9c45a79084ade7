using System.Collections.Frozen;

namespace Tarvel.Art;

/// <summary>
/// Every picture that content and windows can name. To add one, write its method and list it in its file's <c>All</c>.
/// A name may also be a recipe that puts pictures together: see <see cref="ThingRecipe"/> and <see cref="SceneRecipe"/>.
/// </summary>
public static class Pictures
{
    public static IReadOnlyList<Sketch> All { get; } =
    [
        .. CropPictures.All,
        .. FarmPictures.All,
        .. MarshPictures.All,
        .. MenuPictures.All,
        .. FortunePictures.All,
        .. SeasonPictures.All,
        .. ContainerPictures.All,
        .. PaperPictures.All,
        .. PigPictures.All,
        .. LivestockPictures.All,
        .. WildlifePictures.All,
        .. TreePictures.All,
        .. CountryBackdrops.All,
        .. BuiltBackdrops.All,
        .. FieldPlantPictures.All,
        .. GardenPictures.All,
        .. FoodPictures.All,
        .. FieldMachinePictures.All,
        .. VehiclePictures.All,
        .. BuildingPictures.All,
        .. PiggeryPictures.All,
        .. CarePictures.All,
        .. WorkshopPictures.All,
        .. EnergyPictures.All, .. PlainPictures.All,
        .. ToolPictures.All,
        .. HospitalityPictures.All,
        .. RegionScenes.All,
        .. MishapPictures.All,
        .. HusbandryPictures.All,
        .. ProvencePictures.All,
        .. PeoplePictures.All,
        .. BeePictures.All,
        .. DairyPictures.All,
        .. MountainPictures.All,
        .. BocagePictures.All,
        .. VillagePictures.All,
        .. ForagePictures.All,
        .. Illustrations.All,
        .. OpenScenes.All,
        .. Cast.All,
        Logo.Sketch,
    ];

    private static readonly FrozenDictionary<string, Sketch> ByName = All.ToDictionary(sketch => sketch.Name).ToFrozenDictionary();

    private static readonly Memo<string, Sketch> Unlisted = new(name =>
        (name.Contains(SceneRecipe.Divider) ? SceneRecipe.Parse(name) : Cast.Find(name) ?? ThingRecipe.Parse(name))
        ?? new(name, new(100), canvas => canvas.Sprout(50, 85, 2, Motifs.Green)) { IsMissing = true });

    public static bool Has(PictureName name) => !Get(name).IsMissing;

    /// <summary>An unknown name, as an old save may hold, gives a sprout; the layout audit reports it.</summary>
    public static Sketch Get(PictureName name) => ByName.GetValueOrDefault(name.ToString()) ?? Unlisted[name.ToString()];

    /// <summary>The picture of a plain name, as opposed to a recipe.</summary>
    internal static Sketch? Drawn(string name) => ByName.GetValueOrDefault(name) ?? Cast.Find(name);
}
