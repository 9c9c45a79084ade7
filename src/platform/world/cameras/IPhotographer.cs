using SkiaSharp;

namespace Tarvel.Platform.World;

/// <summary>What a host that can draw offers, among the persistent components, to cameras that render off screen.</summary>
public interface IPhotographer
{
    /// <summary>Fills a BGRA bitmap with a view of all that stands still on a stage.</summary>
    void Photograph(Stage stage, Viewpoint viewpoint, SKBitmap picture);

    ILiveView OpenLiveView();
}

/// <summary>Pictures of a stage other than the window's, movers included, cheap enough to take on every frame.</summary>
public interface ILiveView : IDisposable
{
    /// <summary>Fills a BGRA bitmap with what the stage's camera sees.</summary>
    void Capture(Stage stage, SKBitmap picture);
}
