namespace Tarvel.Dev;

/// <summary>The first scenario's introduction and tutorial, click by click.</summary>
internal sealed class StoryShots : Shots
{
    public override void Take(Studio studio)
    {
        var game = studio.Use(ScreenGame.Of("bretagne", story: ScreenStory.WithTutorial));
        int count = 0;
        game.FollowTutorial(Shoot);
        Shoot("free");
        game.Get<HighlightManager>().StopHighlight();
        game.NextTurn();
        game.FollowTutorial(Shoot);

        bool Shoot(string next)
        {
            studio.Shoot($"{++count:00}-{next.Replace(' ', '-')}");
            return true;
        }
    }
}
