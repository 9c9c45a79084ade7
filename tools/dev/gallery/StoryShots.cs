/*
 * Walks through a scenario's opening by alternating FollowTutorial, which gets the local Shoot as
 * its callback, with clicks and turns made here, and ends with the visitor's pictures.
 */
namespace Tarvel.Dev;

/// <summary>The first scenario's introduction and tutorial, click by click, and a visitor who asks a question.</summary>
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
        game.ClickAndWait("TeamMenu");
        game.FollowTutorial(Shoot);
        game.ClickAndWait("TeamExitMenu");
        game.NextTurn(2);
        studio.Shoot("visitor", afterSeconds: 3);
        game.Hand.Click("answer 2");
        game.FollowTutorial();
        studio.Shoot("visitor-offer");

        bool Shoot(string next)
        {
            // The running number keeps the files in story order: a third step called "team menu"
            // would give "03-team-menu".
            studio.Shoot($"{++count:00}-{next.Replace(' ', '-')}", afterSeconds: next == "dialogue" ? 2.5f : .3f);
            return true;
        }
    }
}
