using Tarvel.Showcase;

namespace Tarvel.Dev;

/// <summary>The interface of a running game, over the show farm.</summary>
internal sealed class HudShots : Shots
{
    public static TestGame NewGame() => new ScreenFarm();

    public override void Take(Studio studio)
    {
        ShowFarm.Build(studio.Use(NewGame()).Scene, Repository.LandscapeOf("bretagne"));
        studio.Shoot("farm", 1);
    }
}
