/*
 * Lets the player extend a launch to more fields from a map. Build sets the FieldMap beside a
 * column with figures, crew, costs and the launch button. A click on a field and the button for
 * all fields both go through Draft.Places.Toggle, and the figures read the selection back through
 * functions. StateOf and Hint ask Draft.Places what can still be added.
 */
namespace Tarvel.Windows.Actions;

/// <summary>The map on which one launch is extended to further fields, with the figures of the whole selection beside it.</summary>
public sealed class FieldsMapSelection : DraftPopIn
{
    private const float SideWidth = 384;

    /// <summary>
    /// Where runs CanAdd as each field is reached, and anew for each reader. AddAll depends on
    /// this: a list made in advance would test the fields before the first was added.
    /// </summary>
    private IEnumerable<Field> Offered => Scene.Require<FieldsManager>().Fields.Where(Draft.Places.CanAdd);

    protected override Widget Build()
    {
        var draft = Draft;
        var side = Column(
            Section("action.map.selection").With(Button("action.map.all", AddAll, icon: Glyph.SelectAll).Height(38).EnabledWhen(() => Offered.Any())),
            Card(
                Entry("action.map.count", () => Format.Number(draft.Places.Selected.Count), Glyph.MapOutline),
                Entry("action.size", () => draft.Target.Scene.Require<FieldsManager>()
                    .AreaText(draft.Places.Selected.OfType<Field>().Sum(parcel => parcel.Hectares)), Glyph.TextureBox),
                draft.Seed is { } seed ? Entry(seed.LocalizedItemName, () => SeedTaken(seed), Glyph.Seed).Named("seed taken") : null).Gap(6).Pad(Theme.Pad, 12),
            Scroll(Column(draft.Crew.Selected.Select(capacity => EmployeesInfosBlock.SelectedEmployee(draft.Crew, capacity)))).Grow(),
            ActionDetailsInfosBlock.Of(new TechniquePreview(draft)),
            ObstacleNotice.Of(draft),
            Row(
                MainButton("common.back", Dismiss, Tone.Plain),
                ActionWindow.LaunchButton(draft).Named("validate fields").Grow()).Gap(12));
        var map = Column(new FieldMap(Scene, StateOf, parcel => draft.Places.Toggle(parcel)).Grow(), Notice(Hint, warning: false).Named("hint"));
        return Window(draft.Action.ActionLocalizedName, ActionTexts.Emblem(draft.Action), Columns(map.Grow(), side.Width(SideWidth)).Grow())
            .WithSubtitle("action.map.title");
    }

    protected override void OnClosed()
    {
        // Without a launch the added fields are given up, so they do not stay in the draft once
        // the player goes back.
        if (!Draft.IsLaunched)
            Draft.Places.Reset();
    }

    /// <summary>
    /// Selected is tested first, so a chosen field keeps that state whatever CanAdd says of it.
    /// </summary>
    private FieldMapState StateOf(Field parcel) =>
        Draft.Places.Selected.Contains(parcel) ? FieldMapState.Selected
        : Draft.Places.CanAdd(parcel) ? FieldMapState.Offered
        : FieldMapState.Disabled;

    /// <summary>
    /// When nothing can be added but a like field exists, the hint blames the seed; with no like
    /// field, it says that there is no other.
    /// </summary>
    private LocalizedText Hint() =>
        Offered.Any() ? "action.map.help"
        : Scene.Require<FieldsManager>().Fields.Any(Draft.Places.IsAlike) ? "action.map.noSeed"
        : "action.map.noOther";

    /// <summary>
    /// Each selected place must have an item from ItemFor, as its quantity is read without a null
    /// check. Fields taking 30 and 20 with 80 held give 50 / 80.
    /// </summary>
    private LocalizedText SeedTaken(SOSeed seed) => Format.Join(" / ",
        Format.Number(Draft.Places.Selected.Sum(place => Draft.ItemFor(place)!.Quantity)),
        ActionTexts.Quantity(Scene.Require<InventoryMarketManager>().QuantityOf(seed), seed));

    // Each field is tested after the one before it was added, so the seed is never overdrawn.
    private void AddAll()
    {
        foreach (var parcel in Offered)
            Draft.Places.Toggle(parcel);
    }
}
