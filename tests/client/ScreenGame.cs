namespace Tarvel.Tests;

/// <summary>The whole game as a player has it, already in a scenario, and a hand to play it.</summary>
public class ScreenGame : TestGame
{
    public ScreenGame(
        ContentLibrary content, int? scenario = 0, int character = 0, Action<SOScenarioGlobalParameters>? adjust = null,
        ScreenStory story = ScreenStory.Skipped, int seed = 1)
        : base(content, scenario, character, seed, adjust, app => Install(app, story), story == ScreenStory.WithTutorial) =>
        Hand = new(this);

    /// <summary>The content that ships, read where it is written.</summary>
    public static ContentLibrary RealContent { get; } = TarvelGame.OpenContent(Path.Combine(TestContent.RepositoryRoot, "content"));

    public SyntheticPointer Hand { get; }

    /// <summary>A new game of a real scenario, given by its folder under content/scenarios.</summary>
    public static ScreenGame Of(
        string scenario, int character = 0, Action<SOScenarioGlobalParameters>? adjust = null, ScreenStory story = ScreenStory.Skipped)
    {
        var entries = RealContent.Open().Get<GameCatalogue>(GameCatalogue.AssetName).scenarioSelectParameters;
        int index = Array.FindIndex(entries, entry => entry.folder == $"scenarios/{scenario}");
        return index >= 0 ? new(RealContent, index, character, adjust, story) : throw new ArgumentException($"No scenario is in '{scenario}'");
    }

    private static void Install(Application app, ScreenStory story)
    {
        TarvelGame.InstallClient(app);
        if (story == ScreenStory.Skipped)
            app.Persistent.Add(new StorySkipper());
    }
}
