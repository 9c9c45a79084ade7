namespace Tarvel.Desktop.Rendering;

/// <summary>How the world is to be drawn on one frame.</summary>
/// <param name="FreezeMovers">Movers alone are no reason to draw again.</param>
/// <param name="Settle">Work that is usually spread over frames is done at once.</param>
internal readonly record struct FrameRequest(int Width, int Height, Quality Quality, Grading Grading, bool FreezeMovers, bool Settle)
{
    public float Aspect => (float)Width / Height;
}
