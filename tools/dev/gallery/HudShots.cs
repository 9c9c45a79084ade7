namespace Tarvel.Dev;

/// <summary>The interface of a running game.</summary>
internal sealed class HudShots : Shots
{
    public static TestGame NewGame() => new ScreenFarm();

    public override void Take(Studio studio)
    {
        studio.Use(NewGame());
        studio.Shoot("farm", 1);
    }
}
