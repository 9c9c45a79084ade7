/*
 * Builds the panel that describes a field, as a column of labelled rows. Of gives a short version
 * to a field kept as an orchard and sends the others to Cropland, which adds the crop, soil,
 * productivity and rotation. The draft decides which optional rows appear, and its seed, when
 * chosen, stands in for the field's own crop at the end of the rotation strip.
 */
namespace Tarvel.Windows.Actions;

/// <summary>The state of a field, and the crops that it has borne. An orchard has no crops, and its soil changes nothing.</summary>
internal static class FieldInfos
{
    /// <summary>
    /// Shared by the strip and the list of older harvests under it. With a coming crop the strip
    /// shows the last three harvests and that crop, so the list skips three: of harvests 1 to 6,
    /// the strip has 4, 5, 6 and the crop, and the list has 3, 2, 1.
    /// </summary>
    private const int PicturedCrops = 4;

    public static Column Of(Field parcel, LaunchDraft draft) => parcel is { maintainTreesActionIsActive: true, sowActionIsActive: false }
        ? Column(Rubric("action.field"), Size(parcel)).Gap(6)
        : Cropland(parcel, draft);

    /// <summary>What these fields would give together: of one seed, or else each of its standing crop.</summary>
    public static Label Yield(IEnumerable<Field> fields, SOSeed? seed)
    {
        // A given seed replaces the crop of each field; without one, a field with no crop adds
        // nothing. Results are summed by kind, so 30 and 20 of the same kind become one line of
        // 50.
        var totals = fields.SelectMany(parcel => (seed ?? parcel.Seed) is { } crop ? parcel.GetProjectedResults(crop) : [])
            .GroupBy(result => result.Kind, result => result.Quantity)
            .Select(kind => (object)Format.Join(" ", ActionTexts.Quantity(kind.Sum(), kind.Key), kind.Key.LocalizedItemName))
            .ToList();
        return Strong(totals.Count == 0 ? "action.none" : Format.Join("\n", totals)).Wrap().AlignRight();
    }

    private static Row Size(Field parcel) => Entry("action.size", parcel.AreaText(), Glyph.TextureBox);

    private static Column Cropland(Field parcel, LaunchDraft draft) => Column(
        Rubric("action.field"),
        Size(parcel),
        Entry("action.crop", parcel.Seed?.LocalizedItemName ?? "action.none", Glyph.Sprout),
        Entry("action.soil", Format.Percent(parcel.SoilQuality), Glyph.Layers).Tooltip("action.soil.tip"),
        Entry("action.productivity", Format.Percent(parcel.Productivity), Glyph.ChartLine).Tooltip("action.productivity.tip"),
        draft.Action.HasInfosInfosBlock && parcel.Seed is { } seed ? Entry("action.yield", Yield([parcel], seed), Glyph.Barley) : null,
        Rubric("action.rotation").Margin(0, 6, 0, 0),
        Switch(() => draft.Seed, next => Rotation(parcel, next, draft.Action.HasSeedsInfosBlock)),
        draft.IsInformative ? Column(parcel.GetCultureRotation().SkipLast(PicturedCrops - 1).Reverse().Select(OlderHarvest)) : null).Gap(6);

    private static Widget Rotation(Field parcel, SOSeed? next, bool isSowing)
    {
        var catalogue = parcel.Scene.Require<InventoryMarketManager>().ScenarioItems;
        // Past crops are looked up by seed name to find their icon. A name missing from the
        // catalogue gives null, which Crop draws as a sprout.
        var crops = parcel.GetCultureRotation()
            .Select(harvest => Crop(
                catalogue.Named(harvest.SeedName)?.ItemArchetype.ItemIcon, Format.Date(harvest.DateBeginning, "MM/yyyy"), harvest.LocalizedSeedName))
            .ToList();
        // The draft's seed wins over the standing one; with neither, the strip holds past harvests
        // alone.
        if ((next ?? parcel.Seed) is { } coming)
            crops.Add(Crop(coming.ItemIcon, isSowing ? "action.rotation.next" : "action.rotation.now", coming.LocalizedItemName, isCurrent: true));
        if (crops.Count == 0)
            return Caption("action.rotation.empty");

        // Each crop brings an arrow before it and Skip(1) below drops the first, so four crops
        // give seven widgets.
        var arrowed = crops.TakeLast(PicturedCrops)
            .SelectMany(crop => new Widget[] { Icon(Glyph.ChevronRight, 12, Theme.InkFaint).Margin(0, 0, 0, 18), crop });
        return Row(arrowed.Skip(1)).Gap(1).Named("rotation");
    }

    private static Column Crop(PictureName? icon, LocalizedText when, LocalizedText name, bool isCurrent = false) => Column(
            Icon(icon is { IsEmpty: false } picture ? picture : Glyph.Sprout, 48).Pad(6).Skinned(new((c, disc) =>
            {
                c.Box(disc.Box, 24, isCurrent ? Theme.GoldWash : Theme.Paper);
                if (isCurrent)
                    c.DrawOval(disc.Box.Inset(1), Paints.Pen(Theme.GoldDeep, 2, 4, 4));
            })),
            Small(when).Tinted(isCurrent ? Theme.GoldInk : Theme.InkSoft))
        .Gap(2).Centered().Tooltip(name);

    private static Row OlderHarvest(ActionOnFieldHistory harvest) =>
        Entry(Format.MonthAndYear(harvest.DateBeginning), harvest.LocalizedSeedName);
}
