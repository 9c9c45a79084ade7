/*
 * Drives the crew window of a single game by clicking labels and button names, so each picture
 * depends on the state the clicks before it left. Two recruits are hired, one worker is sent to
 * training and a dismissal is opened then cancelled, all on the first turn. The game then runs
 * forward to contracts that end, and at last to its closing turns, where ShootTabs repeats the
 * early pictures for comparison.
 */
namespace Tarvel.Dev;

/// <summary>The crew window and its pop-ins, on the first turn and after years of play.</summary>
internal sealed class CrewShots : Shots
{
    public override void Take(Studio studio)
    {
        var played = new PlayedGame(studio);
        var hand = played.Game.Hand;
        played.PlayTurn();
        ShootTabs("early");
        hand.Click("Noah");
        played.Shoot("recruiting");
        hand.Click("crew.recruit.confirm");
        hand.Click("Maïwenn");
        hand.Click("crew.recruit.confirm");
        hand.Click("crew.tab.staff");
        hand.Click("Gaston");
        hand.Click("Crops/train");
        played.Shoot("training");
        hand.Click("crew.training.confirm");
        hand.Click("crew.dismiss");
        played.Shoot("dismissal");
        hand.Click("common.cancel");
        hand.Click(nameof(ButtonReference.TeamExitMenu));

        // PlayTurn makes the moves without ending the turn, so the second pass starts on the turn
        // where the first one stopped. ContractsOver must be empty again by then, or both pictures
        // would show the same turn.
        foreach (string ending in new[] { "season-over", "renewal" })
        {
            played.PassTurnsUntil(() => played.Game.Get<EmployeeManager>().ContractsOver.Count > 0);
            played.SkipStory();
            played.Shoot(ending);
            played.PlayTurn();
        }
        played.PlayUntil(played.Game.Clock.TurnCount - 4);
        ShootTabs("late");

        void ShootTabs(string when)
        {
            hand.Click(nameof(ButtonReference.TeamMenu));
            played.Shoot($"staff-{when}");
            hand.Click("sort crew.workload");
            hand.Click("Camille");
            played.Shoot($"employee-{when}");
            hand.Click(nameof(ButtonReference.MainCharacterTab));
            hand.Click("pay/minus");
            played.Shoot($"farmer-{when}");
            hand.Click(nameof(ButtonReference.RecruitTab));
            played.Shoot($"candidates-{when}");
        }
    }
}
