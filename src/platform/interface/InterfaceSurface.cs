namespace Tarvel.Platform.Interface;

/// <summary>
/// The whole interface of a run: it routes the player's input and paints every canvas into one bitmap for the host.
/// </summary>
public sealed class InterfaceSurface : Component
{
    /// <summary>The canvas always has at least this many units; a wider or taller window gives it more.</summary>
    public static readonly Vector2 LeastSize = new(1280, 720);

    private const float BlurSeconds = .2f;

    // A list that builds its rows while it is laid out needs a second pass.
    private const int MostPasses = 4;

    private readonly List<Canvas> canvases = [];
    private readonly List<Animation> animations = [];
    private readonly Compositor compositor = new(), worldCompositor = new();
    private bool refreshRequested;

    public InterfaceSurface()
    {
        Pointer = new(this);
        Keyboard = new(this);
        Resize((int)LeastSize.X, (int)LeastSize.Y);
    }

    /// <summary>The canvases that show, from back to front.</summary>
    public IReadOnlyList<Canvas> Canvases => canvases;

    /// <summary>In canvas units.</summary>
    public Vector2 Size { get; private set; }

    public Vector2 PixelSize { get; private set; }

    /// <summary>Pixels to a canvas unit.</summary>
    public float Density { get; private set; }

    /// <summary>BGRA, premultiplied. A resize replaces it.</summary>
    public SKBitmap Bitmap => compositor.Bitmap;

    /// <summary>What the canvases painted with the world show, in the same form; none until one of them has shown.</summary>
    public SKBitmap? WorldBitmap => worldCompositor.HasBitmap ? worldCompositor.Bitmap : null;

    /// <summary>Where the last <see cref="Render"/> repainted <see cref="WorldBitmap"/>.</summary>
    public IReadOnlyList<SKRectI> WorldRepainted => worldCompositor.Repainted;

    /// <summary>How much the host should blur the world, from 0 to 1.</summary>
    public float BackdropBlur { get; private set; }

    public bool WantsTextInput => Keyboard.Focused is not null;

    public PointerRouter Pointer { get; }

    public KeyboardRouter Keyboard { get; }

    /// <summary>What the player did this frame that no widget took.</summary>
    public WorldInput World { get; } = new();

    /// <summary>Whether any button, finger or key went down this frame, or the wheel turned.</summary>
    public bool PlayerActed { get; private set; }

    public static InterfaceSurface Of(Application app) =>
        app.Persistent.Find<InterfaceSurface>() ?? app.Persistent.Add(new InterfaceSurface());

    public void Resize(int pixelWidth, int pixelHeight)
    {
        var pixels = Vector2.Max(new(pixelWidth, pixelHeight), Vector2.One);
        if (pixels == PixelSize)
            return;
        PixelSize = pixels;
        Density = Math.Min(pixels.X / LeastSize.X, pixels.Y / LeastSize.Y);
        Size = pixels / Density;
        compositor.Resize((int)pixels.X, (int)pixels.Y, Density);
        worldCompositor.Resize((int)pixels.X, (int)pixels.Y, Density);
    }

    /// <summary>
    /// Repaints what changed in both bitmaps, and returns where in <see cref="Bitmap"/>; the list is valid until the next call.
    /// </summary>
    public IReadOnlyList<SKRectI> Render()
    {
        Settle();
        try
        {
            worldCompositor.Render(canvases, inWorld: true);
            return compositor.Render(canvases, inWorld: false);
        }
        catch (Exception exception)
        {
            Report(exception);
            return compositor.Repainted;
        }
    }

    /// <summary>Every widget that shows and is not on its way out, the front canvas first.</summary>
    public List<Widget> ShownWidgets()
    {
        Settle();
        var staying = canvases.Where(canvas => !canvas.IsLeaving).Reverse();
        return [.. staying.SelectMany(canvas => canvas.Root.Tree()).Where(widget => widget.IsShown)];
    }

    public Widget? FindShown(string name) => ShownWidgets().Find(widget => widget.Name == name);

    /// <summary>Has the bindings of all that shows run before the next frame is painted.</summary>
    public void RequestRefresh() => refreshRequested = true;

    /// <summary>Brings bindings and layout up to date now, for a caller that needs to know where a widget is.</summary>
    public void Settle()
    {
        bool changed = true;
        for (int pass = 0; changed && pass < MostPasses; pass++)
        {
            if (refreshRequested)
            {
                foreach (var canvas in canvases.FindAll(static canvas => !canvas.IsLeaving))
                    Guard(canvas.Root, static root => root.Refresh());
                refreshRequested = false;
            }
            changed = false;
            for (int i = 0; i < canvases.Count; i++)
            {
                Guard((canvases[i].Root, Size),
                    static page => page.Root.Layout.Place(SKRect.Create(page.Size.X, page.Size.Y), Anchor.Fill));
                changed |= canvases[i].Root.Layout.IsStale || refreshRequested;
            }
        }
    }

    internal void Present(Canvas canvas)
    {
        canvases.Insert(canvases.FindLastIndex(other => other.SortingOrder <= canvas.SortingOrder) + 1, canvas);
        canvas.Root.Visual.Move();
        RequestRefresh();
    }

    internal void Withdraw(Canvas canvas)
    {
        canvases.Remove(canvas);
        (canvas.InWorld ? worldCompositor : compositor).Erase(canvas.Root.Visual.Footprint);
    }

    internal void Schedule(Animation animation) => animations.Add(animation);

    protected override void OnUpdate()
    {
        ReadInput();
        for (int i = 0; i < animations.Count; i++)
        {
            if (!Step(animations[i]))
                animations.RemoveAt(i--);
        }
        bool blurred = canvases.Exists(static canvas => canvas is { BlursWorld: true, IsLeaving: false, Root.Visible: true });
        BackdropBlur = Math.Clamp(BackdropBlur + (blurred ? 1 : -1) * App.Time.Delta / BlurSeconds, 0, 1);
    }

    protected override void OnLateUpdate()
    {
        Settle();
        Pointer.UpdateHover();
    }

    private void ReadInput()
    {
        World.BeginFrame();
        PlayerActed = false;
        Keyboard.DropLostFocus();

        // The world reads touches once a frame, so what it could not tell apart waits in the queue for the next one.
        var queue = App.Device.Input;
        while (queue.TryPeek(out var input) && !World.MustWait(input))
        {
            queue.Dequeue();
            Settle();
            PlayerActed |= input.Kind is InputKind.PointerDown or InputKind.KeyDown or InputKind.Wheel;
            Guard((this, input), static turn => turn.Item1.Route(turn.input));
        }
    }

    private void Route(InputEvent input)
    {
        if (input.Kind is InputKind.KeyDown or InputKind.Text)
            Keyboard.Route(input);
        else
            Pointer.Route(input);
    }

    private bool Step(Animation animation)
    {
        try
        {
            return animation.Step(App.Time.Delta);
        }
        catch (Exception exception)
        {
            Report(exception);
            return false;
        }
    }

    private void Guard<T>(T state, Action<T> work)
    {
        try
        {
            work(state);
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }
}
