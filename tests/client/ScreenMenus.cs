namespace Tarvel.Tests;

/// <summary>The whole game as a player has it, at the main menu, and a hand to play it.</summary>
public sealed class ScreenMenus : TestApp
{
    /// <param name="content">The tiny farm unless given.</param>
    /// <param name="firstRun">Whether the question of consent is still to be answered.</param>
    public ScreenMenus(ContentLibrary? content = null, bool firstRun = false)
        : base(content)
    {
        Loader = Simulation.Install(App);
        TarvelGame.InstallClient(App);
        if (!firstRun)
            Get<GameAnalyticsManager>().StopCollectingAnalytics();
        App.Scenes.Load((int)SceneId.MainMenu);
        Hand = new(this);
        Pass(.5f);
    }

    public GameLoader Loader { get; }

    public SyntheticPointer Hand { get; }
}
