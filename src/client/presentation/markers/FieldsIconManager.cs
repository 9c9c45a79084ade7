/*
 * Supplies PlaceMarkers with a crop marker for each field, shown while the field is planted and
 * needs no action. Ring, picture and tip read the field through callbacks, because the marker is
 * built once and outlives any one crop.
 */
namespace Tarvel.Presentation;

/// <summary>Shows over each growing crop its picture, within a ring that fills as it ripens.</summary>
public sealed class FieldsIconManager : PlaceMarkers
{
    private const float Size = 50;

    /// <summary>
    /// Null makes PlaceMarkers skip buildings.
    /// </summary>
    protected override Widget? MarkerFor(Actionable place) => place is not Field field ? null : Stack(
            RingGauge(() => Growth(field), Size - 5).At(Anchor.Center).Named("growth"),
            Icon(() => field.Seed?.ItemIcon ?? default, Size - 18).At(Anchor.Center))
        .Size(Size, Size + MarkerSkins.TipHeight).Pad(0, 0, 0, MarkerSkins.TipHeight).Skinned(MarkerSkins.Bubble)
        .Named($"Crop_{field.Id}").Tooltip(() => Tip(field));

    protected override bool Shows(Actionable place) => place is Field { FieldStatus: FieldStatus.Planted, NeedsAction: false };

    /// <summary>
    /// Passes 1 once a crop stands longer than its growth time; Tip caps it for the text.
    /// </summary>
    private static float Growth(Field field) => field.Seed is { } seed ? field.WeeksSinceSeeding / seed.GrowthTimeInWeeks : 0;

    private static LocalizedText Tip(Field field) => field.Seed is not { } seed ? default : Term("marker.crop.tip")
        .With("CROP", seed.LocalizedItemName)
        .With("GROWTH", Format.Percent(MathF.Min(1, Growth(field))));
}
