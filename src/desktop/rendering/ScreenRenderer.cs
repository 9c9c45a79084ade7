namespace Tarvel.Desktop.Rendering;

/// <summary>Puts a frame together: the world and the markers that stand on it, blurred if need be, under the interface.</summary>
internal sealed class ScreenRenderer
{
    private readonly GL gl;
    private readonly BackdropBlur blur;
    private readonly InterfaceLayer layer, markers;
    private Target? backdrop, marked;
    private bool isMarkedStale = true;
    private (int Width, int Height) size;
    private float shownBlur;

    public ScreenRenderer(GL gl)
    {
        this.gl = gl;
        gl.ClearColor(0, 0, 0, 1);
        var quads = new Quads(gl);
        (World, blur, layer, markers) = (new(gl, quads, new(gl)), new(gl, quads), new(gl, quads), new(gl, quads));
    }

    public WorldRenderer World { get; }

    /// <summary>Brings every layer up to date, and returns whether the frame would differ from the last.</summary>
    public bool Update(Application app, InterfaceSurface surface, bool settle)
    {
        // The interface goes first: a widget may have the world photographed while it is laid out.
        bool interfaceChanged = layer.Update(surface.Bitmap, surface.Render()), blurChanged = shownBlur != surface.BackdropBlur;
        bool markersChanged = markers.Update(surface.WorldBitmap, surface.WorldRepainted);
        (size, shownBlur) = (((int)surface.PixelSize.X, (int)surface.PixelSize.Y), surface.BackdropBlur);

        var grading = app.Find<PictureSettings>()?.Grading ?? Grading.Neutral;
        var quality = (Quality)app.Device.Display.Quality;
        var request = new FrameRequest(size.Width, size.Height, quality, grading, FreezeMovers: shownBlur > 0, settle);
        bool worldChanged = app.Find<Stage>() is { Camera: { } camera } stage
            ? World.Update(stage, camera.Viewpoint, request)
            : World.Clear();
        backdrop = World.Picture is { } picture ? Backdrop(picture, worldChanged || markersChanged) : null;
        return interfaceChanged || blurChanged || worldChanged || markersChanged;
    }

    public void ComposeInWindow()
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
        Compose();
    }

    public SKBitmap ComposeInBitmap()
    {
        using var target = Target.Flat(gl, size.Width, size.Height);
        Compose();
        var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        target.ReadInto(bitmap);
        return bitmap;
    }

    // Behind a window the markers go out of focus with the farm, so they are laid on its picture before the blur.
    private Target Backdrop(Target picture, bool changed)
    {
        if (shownBlur == 0)
        {
            isMarkedStale = true;
            return picture;
        }
        if ((marked?.Width, marked?.Height) != (picture.Width, picture.Height))
        {
            marked?.Dispose();
            marked = Target.Flat(gl, picture.Width, picture.Height);
            isMarkedStale = true;
        }
        bool recomposed = changed || isMarkedStale;
        if (recomposed)
        {
            marked!.Bind();
            picture.Blit();
            markers.Draw();
            isMarkedStale = false;
        }
        return blur.Apply(marked!, shownBlur, recomposed);
    }

    private void Compose()
    {
        if (backdrop is null)
            gl.Clear(ClearBufferMask.ColorBufferBit);
        else
            backdrop.Blit();
        if (shownBlur == 0)
            markers.Draw();
        layer.Draw();
    }
}
