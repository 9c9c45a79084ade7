/*
 * Drives a game on screen from one turn to the next through the same buttons a player clicks.
 * Passing a turn clears the open prompts, launches the mandatory operations, clicks the next-turn
 * button and clears what the new turn brings up. Prompts are handled one at a time until none is
 * left, so a prompt that follows from an answer is met too.
 */
namespace Tarvel.Tests;

/// <summary>What a player must do for a turn to pass.</summary>
public static class ScreenTurns
{
    /// <summary>
    /// Bounds the loop so that a prompt that keeps coming back fails the test instead of hanging
    /// it. Waits for the camera or for input count as well.
    /// </summary>
    private const int MostPrompts = 200;

    /// <summary>Sits through the story, says no to every question, and takes the first answer or option of the rest.</summary>
    public static void AnswerPrompts(this ScreenGame game, Func<bool>? until = null)
    {
        game.Pass(.4f);
        // The condition is tested before each answer, so a caller can stop with a prompt still
        // open.
        for (int answered = 0; until?.Invoke() != true && game.AnswerOne(); answered++)
            Assert.True(answered < MostPrompts, "The prompts never end");
    }

    /// <summary>Goes to each operation that the turn waits for, and launches it.</summary>
    public static void AssignMandatoryWork(this ScreenGame game)
    {
        var registry = game.Get<GlobalActionableManagers>();
        while (game.Get<UIManager>().IsActionNeeded)
        {
            // Looked up afresh on each round, since a launch and the prompts after it can change
            // which places still need work.
            var place = registry.Actionables.First(place => place.NeedsAction);
            // A mandatory action may still be listed as active after it was assigned, so
            // repeatable ones already given out are passed over.
            var action = place.ActionsAreActiveDictionnary.First(offer =>
                offer is { Value: true, Key.IsMandatory: true } && !registry.IsRepeatableActionAlreadyAssigned(offer.Key, place)).Key;
            game.Work(action.Name, place.Name);
            game.AnswerPrompts();
        }
    }

    public static void PassTurn(this ScreenGame game)
    {
        // Read before the click, to prove that exactly one turn went by.
        int turn = game.Clock.CurrentTurn;
        game.AnswerPrompts();
        game.AssignMandatoryWork();
        game.ClickAndWait(nameof(ButtonReference.NextTurn));
        Assert.Equal(turn + 1, game.Clock.CurrentTurn);
        game.AnswerPrompts();
    }

    /// <summary>
    /// Handles the first prompt found, in the order of the branches, and returns whether there was
    /// something to do.
    /// </summary>
    private static bool AnswerOne(this ScreenGame game)
    {
        if (game.Get<MessageBoard>().Current is { } message)
        {
            // A message posted during the last frame opens with the next.
            game.Tick();
            game.ClickAndWait(message.YesNo ? "common.no" : "common.continue");
        }
        else if (game.Get<DialogueManager>().IsConversationActive)
        {
            // Without an enabled first answer, a click on the dialogue itself moves it on.
            game.ClickAndWait(game.Hand.TryFind("answer 1") is { IsEnabled: true } answer ? answer : game.Hand.Find("Dialogue"));
        }
        else if (game.Get<StrategicChoicesManager>().Agenda.CurrentResult is not null)
        {
            game.ClickAndWait("common.continue");
        }
        else if (game.Get<StrategicChoicesManager>().Agenda.CurrentOffer is { } offer)
        {
            // Picking an option only opens its details; the choice is made by the button in that
            // pop-in.
            game.ClickAndWait(offer.Options[0].Id);
            game.ClickAndWait(game.Get<StrategicChoiceDetailPopin>().Content.Find("choice.validate")!);
        }
        else if (game.Get<EndContractPopin>().IsOpen)
        {
            game.ClickAndWait(game.Hand.TryFind("crew.end.decline") ?? game.Hand.Find("crew.end.farewell"));
        }
        else if (!game.Get<UIManager>().IsInputEnabled || game.Get<CameraController>() is { Locked: true } or { IsMovingWithTuto: true })
        {
            // Nothing can be answered while input is off or the camera is held, but a prompt may
            // follow, so this waits and reports true to keep the loop going.
            game.Pass(.5f);
        }
        else
        {
            return false;
        }

        return true;
    }
}
