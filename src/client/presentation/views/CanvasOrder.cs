/*
 * Ranks the interface's canvases by number, so that a pop-in, which takes PopIn as its default
 * order, lies over a window, and WindowRehearsal's stage takes the windows' own rank.
 */
namespace Tarvel.Presentation;

/// <summary>The sorting orders of the game's canvases, from back to front.</summary>
public static class CanvasOrder
{
    public const int WorldMarkers = 100;
    public const int ActionRing = 200;
    public const int Hud = 300;
    public const int Banner = 350;
    public const int Window = 400;
    public const int PopIn = 500;
    public const int Popup = 600;
    public const int Dialogue = 700;
    public const int Highlight = 800;
    public const int Film = 850;
    public const int Pause = 900;
    public const int Loading = 1000;
    public const int Tooltip = 1100;
}
