namespace Tarvel.Tests;

/// <summary>How much of a scenario's story a game on screen plays.</summary>
public enum ScreenStory
{
    /// <summary>No introduction, and later dialogues dismiss themselves.</summary>
    Skipped,
    Told,
    WithTutorial,
}

/// <summary>Keeps a scenario's story from getting in the way of tests and pictures that are about something else.</summary>
internal sealed class StorySkipper : Component
{
    protected override void OnCreate() => Scene.Require<GameLoader>().OnLoadingEnded.AddListener(ConsumeOpening);

    protected override void OnUpdate()
    {
        if (App.Find<DialogueManager>() is not { IsConversationActive: true } dialogue)
            return;
        if (dialogue.Answers is [.., var last])
            dialogue.Answer(last);
        else
            dialogue.Continue();
    }

    // Checking a step's conditions uses it up, so the introduction never starts and the camera stays where it is.
    private void ConsumeOpening()
    {
        if (App.Find<ScenarioManager>() is not { IsLoaded: true } scenario)
            return;
        var start = App.Require<TurnHandler>().StartingDate;
        foreach (var step in scenario.ScenarioData.Events.ScriptEvents.Where(step => step.Date?.Date <= start))
            step.ConditionsChecked();
    }
}
