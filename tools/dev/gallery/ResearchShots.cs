/*
 * Shows the research window of a played game early and halfway through, then two made-up trees,
 * one wide and one tall, to see how the layout copes with their shapes. The made-up trees each run
 * in a new game handed to studio.Use.
 */
namespace Tarvel.Dev;

/// <summary>The research tree on the first turn and after years of play, and the news of a finished research.</summary>
internal sealed class ResearchShots : Shots
{
    public override void Take(Studio studio)
    {
        var played = new PlayedGame(studio);
        var hand = played.Game.Hand;
        played.PlayTurn();
        hand.Click(nameof(ButtonReference.ResearchMenu));
        played.Shoot("early");
        hand.Click("PrecisionSpreading");
        played.Shoot("locked");
        hand.Click("close");

        played.PlayUntil(played.Game.Clock.TurnCount / 2);
        played.Shoot("notification");
        hand.Click("ResearchDone");
        played.Shoot("late");

        // From here the pictures go through studio, because played.Shoot would audit the surface
        // of the earlier game.
        studio.Use(new ScreenFarm(ScreenTrees.Of(columns: 6, rows: 4))).Hand.Click(nameof(ButtonReference.ResearchMenu));
        studio.Shoot("wide");
        studio.Hand.Click("T5.2");
        studio.Shoot("wide-detail");
        studio.Use(new ScreenFarm(ScreenTrees.Of(columns: 3, rows: 8))).Hand.Click(nameof(ButtonReference.ResearchMenu));
        studio.Shoot("tall");
    }
}
