/*
 * Holds the player's choice as a region and an index into the loader's catalogue, which the map,
 * the side panel and the buttons read through functions. Choosing a region also picks its first
 * scenario. Going on hands the index to the loader, whose callback closes this page and opens the
 * character page; going back to the main menu drops both the choice and the loaded scenario
 * parameters.
 */
namespace Tarvel.Frontend;

/// <summary>The first step of a new game: a region on the map, then one of its scenarios.</summary>
public sealed class ScenarioMenu : MenuPage
{
    private const float PanelWidth = 410, PreviewHeight = 190;

    private readonly FilmMonitor scenarioVideoPlayer = new();
    private MapRegion? region;
    /// <summary>
    /// Counts through the whole catalogue, not through the region's own list; null means that
    /// nothing is chosen.
    /// </summary>
    private int? scenario;

    private IReadOnlyList<SOScenarioSelectParameters> Catalogue => Loader.ScenarioSelectParameters;

    private SOScenarioSelectParameters? Chosen => scenario is { } index ? Catalogue[index] : null;

    protected override void OnCreate() => Owner.Add(scenarioVideoPlayer);

    protected override void OnClosed() => scenarioVideoPlayer.Unload();

    protected override void GoBack()
    {
        (region, scenario) = (null, null);
        Loader.UnloadScenarioGlobalParameters();
        GoTo<MainMenu>();
    }

    protected override Widget Build() => Columns(
        Stack(
            new RegionMap(() => region, ChooseRegion).At(Anchor.Center).Margin(130, 0, 0, 0),
            Icon("Logo").Size(240, 112).At(Anchor.TopLeft).Margin(0, -8, 0, 0),
            BackButton().At(Anchor.BottomLeft).Margin(0, 0, 0, 20)).Grow(),
        Switch(() => region, shown => shown is null ? Invitation() : Scenarios(shown)).Width(PanelWidth).MaxHeight(760)).Pad(32, 30);

    private static WindowFrame Sheet(LocalizedText title, Artwork emblem, params IEnumerable<Widget?> page) =>
        WindowFrame.PopIn(title, emblem, close: null, PanelWidth, page).Margin(0).At(Anchor.Fill).Set(frame => frame.Page.Pad(20));

    private static WindowFrame Invitation() => Sheet("scenarios.title", "Signpost",
        ScenarioPreview.Of(null, PreviewHeight),
        Speech("scenarios.invitation"),
        Notice("scenarios.advice", warning: false),
        Spacer(),
        NextButton(null).Disabled());

    private static Button NextButton(Action? onClick) => MainButton("scenarios.next", onClick, icon: Glyph.ArrowRightBold);

    private WindowFrame Scenarios(MapRegion shown) => Sheet(shown.Name, shown.Emblem,
        Switch(() => Chosen, Preview),
        Scroll(Column(
            Column().Each(() => ScenariosOf(shown), index => ScenarioButton(index, shown), EmptyNote("scenarios.none")),
            Body(() => Chosen?.scenarioDescription ?? default).Named("description")).Gap(12)).Grow(),
        NextButton(LoadScenario).EnabledWhen(() => scenario is not null));

    private Stack Preview(SOScenarioSelectParameters? entry)
    {
        // Without an entry, or when the monitor cannot show film, the still picture has to do, and
        // no film is loaded.
        if (entry is null || !scenarioVideoPlayer.CanShow)
            return ScenarioPreview.Of(entry, PreviewHeight);
        scenarioVideoPlayer.Load(App.Content.Open().Get<Film>(entry.scenarioVideoClip), FilmSet.OfScenario(App.Content, entry.folder));
        return ScenarioPreview.Of(entry, PreviewHeight, scenarioVideoPlayer.Screen(fades: true));
    }

    private Button ScenarioButton(int index, MapRegion shown)
    {
        var entry = Catalogue[index];
        return CardButton(() => scenario = index,
                Icon(entry.scenarioIcon.IsEmpty ? shown.Emblem : entry.scenarioIcon, 44),
                Heading(entry.scenarioNameLocalized).Wrap().Tinted(Theme.Ink).Grow(),
                Badge(Glyph.CheckBold, Theme.Forest, 24).VisibleWhen(() => scenario == index))
            .Named(entry.scenarioName).SelectedWhen(() => scenario == index);
    }

    /// <summary>
    /// Gives catalogue indexes, so they can be stored in scenario as they are: if entries 0 and 2
    /// belong to the region, the result is 0 and 2, not 0 and 1.
    /// </summary>
    private IEnumerable<int> ScenariosOf(MapRegion shown) =>
        Enumerable.Range(0, Catalogue.Count).Where(index => Catalogue[index].scenarioRegionName == shown.Id);

    private void ChooseRegion(MapRegion chosen)
    {
        // A second click on the same region must not undo the scenario picked in it. The cast to
        // int? matters for a region without scenarios: FirstOrDefault would otherwise give 0, the
        // catalogue's first entry, instead of null.
        if (chosen != region)
            (region, scenario) = (chosen, ScenariosOf(chosen).Cast<int?>().FirstOrDefault());
    }

    private void LoadScenario()
    {
        // The value is present because the button that leads here is enabled just while a scenario
        // is chosen. The callback is handed over before loading starts.
        Loader.SetScenarioIndex(scenario!.Value, ShowCharacters);
        Loader.LoadScenarioData();
    }

    private void ShowCharacters()
    {
        // Loading may end after the player has left this page, and the characters must not open
        // over another one then.
        if (!IsOpen)
            return;
        Close();
        Scene.Require<CharacterSelectMenu>().SetFromScenarioMenu();
    }
}
