namespace Tarvel.Tests;

/// <summary>Points at the fields and buildings of a game on screen.</summary>
public static class ScreenTaps
{
    /// <summary>Clicks, and waits for the window that the click opens or closes to come to rest.</summary>
    public static void ClickAndWait(this ScreenGame game, string path) => game.ClickAndWait(game.Hand.Find(path));

    public static void ClickAndWait(this ScreenGame game, Widget widget)
    {
        game.Hand.Click(widget);
        game.Pass(.4f);
    }

    /// <summary>One click after the other, each waited for.</summary>
    public static void ClickThrough(this ScreenGame game, params string[] paths) => Array.ForEach(paths, game.ClickAndWait);

    /// <summary>Where a place shows, in canvas units.</summary>
    public static Vector2 PointOf(this ScreenGame game, string place)
    {
        var seen = game.Get<CameraController>().Camera.WorldToScreen(game.Place(place).Owner.WorldPosition);
        return new Vector2(seen.X, seen.Y) / game.Hand.Surface.Density;
    }

    /// <summary>Brings a place into view, taps it, and lets its ring unfold.</summary>
    public static void Select(this ScreenGame game, string place)
    {
        game.Get<ActionOverlay>().HideButtons();
        game.Get<CameraController>().MoveCameraToPosition(game.Place(place).Owner.WorldPosition, instantMove: true);
        game.Tick();
        game.Hand.ClickAt(game.PointOf(place));
        game.Pass(.3f);
    }
}
