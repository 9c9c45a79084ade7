namespace Tarvel.Tests;

/// <summary>The whole game as a player has it, at the main menu, and a hand to play it.</summary>
public sealed class ScreenMenus : ScreenGame
{
    /// <param name="content">The tiny farm unless given.</param>
    /// <param name="firstRun">Whether the question of consent is still to be answered.</param>
    public ScreenMenus(ContentLibrary? content = null, bool firstRun = false)
        : base(content ?? TestContent.Tiny, scenario: null, story: ScreenStory.Told)
    {
        if (!firstRun)
            Get<GameAnalyticsManager>().StopCollectingAnalytics();
        App.Scenes.Load((int)SceneId.MainMenu);
        Pass(.5f);
    }
}
