/*
 * Plays two games and photographs what their scores lead to. The first runs from its opening turn
 * to the victory, with ShootTabs called early and late; the second is spoilt on purpose to reach
 * the warning and then the defeat. Each picture shows the state left by the turns before it, so
 * the order of the calls matters.
 */
namespace Tarvel.Dev;

/// <summary>The scores early and late in a game, and the two ways in which it ends.</summary>
internal sealed class ScoresShots : Shots
{
    public override void Take(Studio studio)
    {
        var played = new PlayedGame(studio);
        played.PlayTurn();
        ShootTabs(played, "early");
        played.PlayUntil(played.Game.Clock.TurnCount - 1);
        ShootTabs(played, "late");
        played.Game.NextTurn();
        ShootMessage(played, "victory.wonTitle", "victory");

        var doomed = new PlayedGame(studio);
        doomed.PlayUntil(4);
        var indicators = doomed.Game.Get<IndicatorsManager>();
        // Taking a whole MaxScore off each Environment indicator is what brings on the warning,
        // and later the defeat.
        foreach (var used in indicators.Criterias[CriteriaType.Environment].Category.Indicators)
            indicators.UpdateIndicatorBonus(used.Indicator.Id, -indicators.MaxScore);
        doomed.Game.NextTurn();
        ShootMessage(doomed, "victory.warningTitle", "warning");
        doomed.PlayTurn();
        studio.Hand.Hover("alert");
        studio.Shoot("alert", 1);
        doomed.PassTurnsUntil(() => false);
        ShootMessage(doomed, "victory.lostTitle", "defeat");
    }

    private static void ShootTabs(PlayedGame played, string when)
    {
        played.Shoot($"panel-{when}");
        played.Show(MenuWindow.Score);
        foreach (var criterion in new[] { CriteriaType.Economy, CriteriaType.Environment, CriteriaType.Social })
        {
            played.Game.Hand.Click(criterion.NameTerm().Term);
            played.Shoot($"{criterion.ToString().ToLowerInvariant()}-{when}");
        }
        played.Show(MenuWindow.None);
    }

    private static void ShootMessage(PlayedGame played, string title, string name)
    {
        // Titles are compared by term, not by translated text, so the same call works in each
        // language.
        played.SkipStory(keep: message => message.Title.Term == title);
        played.Shoot(name);
    }
}
