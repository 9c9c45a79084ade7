/*
 * Plays one game from its first turn almost to its last and photographs each result or offer met
 * at the start of a turn. The local function ShootWhatIsDue is handed to PassTurnsUntil as its
 * stop condition, so it runs once before each turn is played, and taking the pictures is a side
 * effect of that test. The objectives window is shot on either side of that run, so the two
 * pictures can be compared.
 */
namespace Tarvel.Dev;

/// <summary>Every offer of a game, how the options taken end, and the objectives window before and after.</summary>
internal sealed class ChoicesShots : Shots
{
    public override void Take(Studio studio)
    {
        var played = new PlayedGame(studio);
        var agenda = played.Game.Get<StrategicChoicesManager>().Agenda;
        played.PlayTurn();
        played.Show(MenuWindow.Objectives);
        played.Shoot("objectives-early");
        played.Show(MenuWindow.None);

        played.PassTurnsUntil(ShootWhatIsDue);
        played.PlayTurn();
        played.Show(MenuWindow.Objectives);
        played.Shoot("objectives-late");
        studio.Hand.Click("status");
        played.Shoot("taken");

        bool ShootWhatIsDue()
        {
            int turn = played.Game.Clock.CurrentTurn;
            played.SkipStory();
            if (agenda.CurrentResult is not null)
            {
                played.Shoot($"result-{turn:00}");
            }
            else if (agenda.CurrentOffer is { } offer)
            {
                played.Shoot($"offer-{turn:00}");
                studio.Hand.Click(offer.Options[0].Id);
                played.Shoot($"option-{turn:00}");
            }
            // Stops three turns short of TurnCount, or earlier if the game reaches an outcome:
            // with 40 turns, the run ends as turn 37 begins.
            return turn >= played.Game.Clock.TurnCount - 3;
        }
    }
}
