using SDL;
using static SDL.SDL3;

namespace Tarvel.Desktop;

/// <summary>Runs an application in a window: by itself with <see cref="Run"/>, or a frame at a time for a tool.</summary>
public sealed unsafe class DesktopHost : IDisposable
{
    /// <summary>Logged once there is something to see, for whoever times the start.</summary>
    public const string FirstPicture = "First picture shown";

    private const int IdleMilliseconds = 250;

    private readonly Window window = new();
    private readonly DesktopDisplay display;
    private readonly InputTranslator translator;
    private readonly ScreenRenderer renderer;
    private Application? app;
    private Scene? presentedScene;
    private bool needsPresenting, hasDrawnSinceTidying;
    private long heapAtRest;

    static DesktopHost() => Housekeeping.MapLargeBlocksApart();

    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public DesktopHost()
    {
        display = new(window);
        translator = new(() => window.Density, () => window.PixelSize);
        renderer = new(window.Gl);
        window.WaitForRefresh(false);
    }

    /// <summary>The window's size and mode, for a <see cref="DesktopDevice"/>.</summary>
    public IDisplay Display => display;

    private Application App => app ?? throw new InvalidOperationException("No application is on show");

    private InterfaceSurface Surface => InterfaceSurface.Of(App);

    /// <summary>Chooses the application to draw. Any device will do: its display gives the picture's size and quality.</summary>
    public void Show(Application application)
    {
        app = application;
        app.Persistent.Add(new Photographer(renderer));
        FitSurface();
    }

    /// <summary>Plays until the game quits or the window is closed.</summary>
    public void Run(DesktopDevice device)
    {
        window.WaitForRefresh(true);
        var pacer = new FramePacer();
        while (!device.HasQuit)
        {
            if (window.IsOutOfSight)
                SDL_WaitEventTimeout(null, IdleMilliseconds);
            Update(pacer.Next(display.Resolution.RefreshRate));
            if (!window.IsOutOfSight)
                Draw();
        }
    }

    /// <summary>Takes in what the player did and runs one frame of the game, without drawing it.</summary>
    public void Update(float seconds)
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            if (e.Type == SDL_EventType.SDL_EVENT_QUIT)
                App.Device.Quit();
            needsPresenting |= e.Type == SDL_EventType.SDL_EVENT_WINDOW_EXPOSED;
            var (lostRelease, input) = translator.Translate(e);
            if (lostRelease is { } release)
                App.Device.Input.Enqueue(release);
            if (input is { } taken)
                App.Device.Input.Enqueue(taken);
        }

        FitSurface();
        App.Tick(seconds);
        window.TakesText = Surface.WantsTextInput;
    }

    /// <summary>Shows the game as it stands. When nothing has changed, that costs next to nothing.</summary>
    public void Draw()
    {
        bool changed = renderer.Update(App, Surface, settle: false);
        if (!changed && hasDrawnSinceTidying)
            TidyAtRest();
        hasDrawnSinceTidying = changed;
        if (!changed && !needsPresenting)
            return;
        renderer.ComposeInWindow();
        window.Present();
        needsPresenting = false;
        var before = presentedScene;
        presentedScene = App.Scenes.Active ?? App.Persistent;
        if (before is null)
            App.Log.Info(FirstPicture);
        else if (before != presentedScene)
            Housekeeping.ReturnMemory();
    }

    /// <summary>Waits until all that was drawn is really done, for a tool that times frames.</summary>
    public void Finish() => window.Gl.Finish();

    /// <summary>The picture that the window would show once its shadows had caught up.</summary>
    public SKBitmap Capture()
    {
        FitSurface();
        needsPresenting |= renderer.Update(App, Surface, settle: true);
        hasDrawnSinceTidying = true;
        return renderer.ComposeInBitmap();
    }

    public void Dispose() => window.Dispose();

    // The first frame at rest gives back what the busy ones left: what the driver freed, and the large arrays that a calm game
    // would keep until a full collection that may not come for long. A few milliseconds, on a frame with nothing to draw.
    private void TidyAtRest()
    {
        const long Growth = 16 << 20;
        long heap = GC.GetTotalMemory(forceFullCollection: false);
        if (heap > heapAtRest + Growth)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
            heapAtRest = heap;
        }

        // What the collection frees shows at the next rest.
        heapAtRest = Math.Min(heapAtRest, heap);
        Housekeeping.ReturnDriverMemory();
    }

    private void FitSurface()
    {
        var size = App.Device.Display.Resolution;
        Surface.Resize(size.Width, size.Height);
    }
}
