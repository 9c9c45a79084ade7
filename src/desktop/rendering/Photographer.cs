namespace Tarvel.Desktop.Rendering;

/// <summary>Lends the renderer to the game's off-screen cameras.</summary>
internal sealed class Photographer(ScreenRenderer renderer) : Component, IPhotographer
{
    public void Photograph(Stage stage, Viewpoint viewpoint, SKBitmap picture) => renderer.World.Photograph(stage, viewpoint, picture);
}
