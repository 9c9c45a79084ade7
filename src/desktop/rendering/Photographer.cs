namespace Tarvel.Desktop.Rendering;

/// <summary>Lends the renderer to the game's off-screen cameras.</summary>
internal sealed class Photographer(ScreenRenderer renderer) : Component, IPhotographer
{
    public void Photograph(Stage stage, Viewpoint viewpoint, SKBitmap picture) => renderer.World.Photograph(stage, viewpoint, picture);

    public ILiveView OpenLiveView() => new LiveView(renderer.World, App);

    private sealed class LiveView(WorldRenderer main, Application app) : ILiveView
    {
        private readonly WorldRenderer world = main.Twin();

        public void Capture(Stage stage, SKBitmap picture)
        {
            var grading = app.Find<PictureSettings>()?.Grading ?? Grading.Neutral;
            var request = new FrameRequest(picture.Width, picture.Height, (Quality)app.Device.Display.Quality, grading, false, Settle: true);

            // The two share their shaders, so each finds them aimed elsewhere after the other has drawn.
            world.ForgetView();
            world.Update(stage, stage.Camera!.Viewpoint, request);
            world.Picture!.ReadInto(picture);
            main.ForgetView();
        }

        public void Dispose() => world.Clear();
    }
}
