namespace Tarvel.Dev;

/// <summary>The first scenario's introduction.</summary>
internal sealed class StoryShots : Shots
{
    public override void Take(Studio studio)
    {
        var game = studio.Use(ScreenGame.Of("bretagne", story: ScreenStory.Told));
        var dialogue = game.Get<DialogueManager>();
        for (int line = 1; dialogue.IsConversationActive; line++)
        {
            studio.Shoot($"introduction-{line}", afterSeconds: 3);
            dialogue.Continue();
            game.Pass(1.5f);
        }
    }
}
