namespace Tarvel.Dev;

/// <summary>The research tree on the first turn and after years of play, and the news of a finished research.</summary>
internal sealed class ResearchShots : Shots
{
    public override void Take(Studio studio)
    {
        var game = studio.Use(ScreenGame.Of("bretagne"));
        var hand = game.Hand;
        game.PlayForward(turns: 0);
        hand.Click(nameof(ButtonReference.ResearchMenu));
        studio.Shoot("early");
        hand.Click("PrecisionSpreading");
        studio.Shoot("locked");
        hand.Click("close");

        game.PlayForward(turns: 30);
        studio.Shoot("notification");
        hand.Click("ResearchDone");
        studio.Shoot("late");
    }
}
