namespace Tarvel.Tests;

/// <summary>Plays as a newcomer who reads every line and clicks only what is pointed at.</summary>
public static class ScreenTutorial
{
    private const int MostMoves = 200;

    /// <summary>Follows the story until it has nothing more to ask.</summary>
    /// <param name="game">A game whose story is told.</param>
    /// <param name="beforeClick">Given the name of what is about to be clicked; it may meddle, and returns false to stop there.</param>
    /// <param name="whenLost">Called while nothing is pointed at.</param>
    /// <param name="afterClick">Called in the very frame after each click.</param>
    public static void FollowTutorial(
        this ScreenGame game, Func<string, bool>? beforeClick = null, Action? whenLost = null, Action? afterClick = null)
    {
        for (int move = 0; IsGuided(game); move++)
        {
            Assert.True(move < MostMoves, $"The tutorial leads nowhere: {string.Join(" | ", game.Hand.Texts)}");
            game.Pass(.7f);
            if (Pointed(game) is not { } seen)
            {
                whenLost?.Invoke();
                continue;
            }
            if (beforeClick?.Invoke(seen.Name) == false)
                return;
            if (Pointed(game) is { } still)
                game.Hand.ClickAt(still.Point);
            afterClick?.Invoke();
        }
    }

    public static bool IsGuided(this ScreenGame game) => game.Get<DialogueManager>().IsConversationActive
        || game.Get<ScenarioEventManager>().Waits.Count > 0;

    /// <summary>What the story asks the player to click now, and where.</summary>
    public static (string Name, Vector2 Point)? Pointed(this ScreenGame game)
    {
        if (game.Get<DialogueWindow>() is { IsOpen: true } dialogue)
        {
            (dialogue.Content.Find("speech") as Label)!.Revealed = int.MaxValue;
            return ("dialogue", SyntheticPointer.CentreOf(dialogue.Content.Find("answer 1") ?? dialogue.Content.Find("common.continue")!));
        }

        var ringed = game.Get<ActionOverlay>() is { IsOpen: true } ring ? ring.Content.Tree().FirstOrDefault(Highlights.IsHighlighted) : null;
        if ((game.Get<HighlightManager>().PointedAt ?? (ringed is { IsShown: true } ? ringed : null)) is { } widget)
            return (widget.ToString(), SyntheticPointer.CentreOf(widget));

        var lit = game.Get<FarmView>().Places.FirstOrDefault(place => place is { IsHighlighted: true, HighlightOnMouseOver: false });
        bool isInSight = game.Get<UIManager>().IsHudShown && !game.Get<PlayerController>().BlockInputsForTutorial;
        return lit is not null && isInSight ? (lit.Name, game.PointOf(lit.Name)) : null;
    }
}
