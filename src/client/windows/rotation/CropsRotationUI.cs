/*
 * Shows the scenario's crop rotations as a square table with a legend beside it. Build takes the
 * crops from the rotation data, keeps those that the market offers, and uses the same list for
 * rows and columns. Hovering over a graded cell sets pointed, which the row and column titles
 * watch to light up. Opening hides the HUD and switches the menu; closing settles both by the
 * window that is then current.
 */
namespace Tarvel.Windows.Rotation;

/// <summary>How well each crop of the market follows each other one: the last crop down the side, the next across the top.</summary>
public sealed class CropsRotationUI() : AnimatedWindow(CanvasOrder.PopIn), ICropRotationTable
{
    private const float TitlesWidth = 180, LegendWidth = 176, Spacing = 3;

    // With more columns than this, their names no longer fit under their pictures.
    private const int MostNamedColumns = 9;

    private (SOInventoryItemArchetype Last, SOInventoryItemArchetype Next)? pointed;
    /// <summary>
    /// True if the HUD was shown before this window opened. OnOpening must read that before it
    /// calls ShowHud(false).
    /// </summary>
    private bool hidHud;

    private SOCropsRotation Rotation => Scene.Require<ScenarioManager>().CropsRotation;

    private MenuManager Menus => field ??= Scene.Require<MenuManager>();

    private UIManager UIManager => field ??= Scene.Require<UIManager>();

    protected override void OnOpening()
    {
        (pointed, hidHud) = (null, UIManager.IsHudShown);
        UIManager.ShowHud(false);
        if (Menus.CurrentMenu != MenuName.Rotation)
            Menus.OpenMenu(MenuName.Rotation);
    }

    protected override void OnClosed()
    {
        // The HUD returns only if it was shown before and no other window is current. When the
        // market is current, the HUD stays hidden and the menu goes to Market.
        UIManager.ShowHud(hidHud && UIManager.CurrentWindow == MenuWindow.None);
        Menus.OpenMenu(UIManager.CurrentWindow == MenuWindow.Market ? MenuName.Market : MenuName.None);
    }

    protected override Widget Build()
    {
        // Names that Offered can't match come back as null and are dropped here; if none are left,
        // a note takes the place of the table.
        var crops = Rotation.CropsRotation.Keys.Select(Offered).OfType<SOInventoryItemArchetype>().ToList();
        Widget page = crops.Count == 0
            ? EmptyNote("rotation.empty", "Rotation")
            : Columns(Table(crops).Grow(), Legend().Width(LegendWidth)).Gap(Theme.Pad);
        return Window("rotation.title", "Rotation", page.Grow()).Set(frame => frame.CloseButton.Named(ButtonReference.RotationExit));
    }

    /// <summary>
    /// The header and the rows share this layout, a title of fixed width and cells that grow alike,
    /// so that the columns line up.
    /// </summary>
    private static Row Line(Widget title, IEnumerable<Widget> cells) =>
        Row(cells.Select(cell => cell.Grow()).Prepend(title.Width(TitlesWidth))).Gap(Spacing).Across(Align.Stretch);

    private static T LitWhen<T>(T title, Func<bool> isLit) where T : Widget
    {
        // Made once, outside the binding, so each update reuses the same skin.
        var lit = Skins.Flat(Theme.GoldLight, 7);
        return title.Bind(_ => title.Skin = isLit() ? lit : null);
    }

    private SOInventoryItemArchetype? Offered(string name)
    {
        var crop = Scene.Require<InventoryMarketManager>().MarketItemsAvailableInScene.Named(name);
        if (crop is null)
            Log.Info($"Couldn't find seed with this string, maybe it's not present in this scenario : {name}");
        return crop?.ItemArchetype;
    }

    private Column Table(List<SOInventoryItemArchetype> crops)
    {
        // With 9 crops the columns carry names; with 10 they show only pictures, the name moves to
        // the tooltip alone, and the row pictures shrink from 34 to 24.
        bool isRoomy = crops.Count <= MostNamedColumns;
        var corner = Column(
            Row(Small("rotation.next").Tinted(Theme.GoldInk), Icon(Glyph.ArrowRightThick, 16, Theme.GoldInk)).Gap(4).Along(Align.End),
            Row(Icon(Glyph.ArrowDownThick, 16, Theme.GoldInk), Small("rotation.last").Tinted(Theme.GoldInk)).Gap(4))
            .Along(Align.End).Pad(6, 0, 6, 4);
        return Column(Line(corner, crops.Select(next => ColumnTitle(next, isRoomy)))).Gap(Spacing)
            .With(crops.Select(last => Line(RowTitle(last, isRoomy), crops.Select(next => Cell(last, next))).Grow().MaxHeight(72)));
    }

    private Column ColumnTitle(SOInventoryItemArchetype crop, bool isRoomy) => LitWhen(
        Column(
            Icon(MarketTypeCard.PictureOf(crop), 38).Self(Align.Center),
            isRoomy ? Small(crop.LocalizedItemName).AlignCenter().Wrap(2) : null)
            .Gap(0).Pad(0, 4).Tooltip(crop.LocalizedItemName),
        () => pointed?.Next == crop);

    private Row RowTitle(SOInventoryItemArchetype crop, bool isRoomy) => LitWhen(
        Row(Icon(MarketTypeCard.PictureOf(crop), isRoomy ? 34 : 24), Strong(crop.LocalizedItemName).Grow()).Gap(6).Pad(4, 0),
        () => pointed?.Last == crop);

    private Widget Cell(SOInventoryItemArchetype last, SOInventoryItemArchetype next)
    {
        // A pair without a grade counts as NONE, for which RotationGradeLook has no look, so it
        // gets a blank cell. A blank cell has no hover action and lights no titles.
        var grade = Rotation.GradesOf(last.ItemName, next.ItemName).FirstOrDefault(CropsRotationEffectEnum.NONE);
        if (RotationGradeLook.Of(grade) is not { } look || Rotation.GetCropsRotationEffectsFromEnum(grade, Log) is not { } effects)
            return new Widget().Skinned(Skins.Flat(Theme.Sand.Alpha(.3f), 7));
        return look.Cell(effects.effectText).Named($"{next.Name} after {last.Name}")
            .Tooltip(Term("rotation.sequence").With("LAST", last.LocalizedItemName).With("NEXT", next.LocalizedItemName), effects.tooltip)
            .OnHover(() => pointed = (last, next), () => pointed = null);
    }

    /// <summary>
    /// Draws its samples with the same looks as the table, leaves out grades that have none, and
    /// sorts by the numeric order of the enum.
    /// </summary>
    private Column Legend() => Well(Heading("rotation.legend"), Caption("rotation.help"), Spacer()).With(
        from grade in Rotation.cropsRotationEffects
        let look = RotationGradeLook.Of(grade.Key)
        where look is not null
        orderby grade.Key
        select Row(look.Cell(grade.Value.effectText).Size(44, 36), Caption(look.Name).Tinted(Theme.Ink).Grow())
            .Tooltip(grade.Value.tooltip));
}
