using Tarvel.Online;

namespace Tarvel.Frontend;

/// <summary>The title page, from which every other page of the menus is reached.</summary>
public sealed class MainMenu : MenuPage
{
    private const float LogoWidth = 440, LogoHeight = 205;
    private const float EntryWidth = 288;

    private KPIServerManager Study => field ??= Scene.Require<KPIServerManager>();

    /// <summary>The large button of a menu, here and in the pause menu.</summary>
    public static Button MenuEntry(LocalizedText caption, Glyph icon, Action onClick, Tone tone = Tone.Plain) =>
        MainButton(caption, onClick, tone, icon).Along(Align.Start).Gap(14);

    public void DisplayLobbyUI() => Scene.Require<Lobby>().DisplayLobby();

    public void QuitGame() => App.Device.Quit();

    protected override void OnStart()
    {
        Canvas.Surface.World.MultiTouchEnabled = false;
        Open();
    }

    protected override void OnDestroy() => InterfaceSurface.Of(App).World.MultiTouchEnabled = true;

    protected override Widget Build() => Stack(
        Column(
            Icon("Logo").Size(LogoWidth, LogoHeight),
            Title("home.tagline").Tinted(Theme.Forest).AlignCenter().Margin(0, 0, 0, 26),
            Column(Entries()).Gap(10).Width(EntryWidth)).Gap(0).Across(Align.Center).Margin(36, 0, 0, 36).At(Anchor.Left),
        Row(Tools()).At(Anchor.TopRight),
        DisplayVersion.Label(App.Device).At(Anchor.BottomRight).Margin(-8)).Pad(Theme.Margin);

    private Widget[] Entries() =>
    [
        MenuEntry("home.newGame", Glyph.Sprout, GoTo<ScenarioMenu>, Tone.Primary),
        MenuEntry("home.load", Glyph.FolderOpen, () => Scene.Require<SaveMenu>().ShowSaveOrLoad(save: false)),
        MenuEntry("lobby.title", Glyph.AccountGroup, DisplayLobbyUI),
        MenuEntry("settings.title", Glyph.Cog, () => Scene.Require<ParametersMenu>().Open()),
        MenuEntry("home.quit", Glyph.ExitToApp, QuitGame),
    ];

    /// <summary>The small buttons of the top right corner.</summary>
    private Widget?[] Tools() =>
    [
        Button("study.title", Study.OnImpactStudyButtonClicked, Tone.Secondary, Glyph.ChartLine).VisibleWhen(() => Study.IsOffered),
        SocialMediaButton.Of(App),
        // The question of consent, which stands in front, has one of its own.
        LanguageChange.Switch(Scene.Require<GameSettings>()).VisibleWhen(() => Scene.Find<PopupUA>() is not { IsOpen: true }),
    ];
}
