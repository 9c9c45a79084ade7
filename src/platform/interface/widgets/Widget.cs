namespace Tarvel.Platform.Interface;

/// <summary>
/// A box of the interface. Its <see cref="Layout"/> places it, its <see cref="Skin"/> paints it, its <see cref="Pointer"/>
/// events hear the player; setting any property asks for just the layout and painting that the change needs.
/// </summary>
public class Widget
{
    private readonly List<Widget> children = [];
    private SKRoundRect? clipShape;

    public Widget()
    {
        Layout = new(this);
        Visual = new(this);
    }

    /// <summary>For tests and tutorial highlights; never shown.</summary>
    public string? Name { get; set; }

    public Widget? Parent { get; private set; }

    public IReadOnlyList<Widget> Children => children;

    /// <summary>The canvas whose tree holds the widget, if any does.</summary>
    public Canvas? Canvas { get; private set; }

    public LayoutBox Layout { get; }

    public Sizing Sizing { get; set => SetLayout(ref field, value); } = new();

    public Edges Padding { get; set => SetLayout(ref field, value); }

    /// <summary>A hidden widget takes no room and no input.</summary>
    public bool Visible
    {
        get;
        set
        {
            if (!SetLayout(ref field, value))
                return;
            Visual.Move();
            if (value && IsShown)
                Canvas!.Surface.RequestRefresh();
        }
    } = true;

    /// <summary>A disabled widget, and all inside it, can be hovered but not used.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (!SetLook(ref field, value))
                return;
            foreach (var inside in Tree())
                inside.Repaint();
        }
    } = true;

    /// <summary>The chosen card, the open tab, the ticked box.</summary>
    public bool Selected { get; set => SetLook(ref field, value); }

    public bool IsShown => Visible && (Parent?.IsShown ?? Canvas is { IsShown: true });

    public bool IsEnabled => Enabled && (Parent?.IsEnabled ?? true);

    public bool IsHovered { get; internal set => SetState(ref field, value); }

    public bool IsPressed { get; internal set => SetState(ref field, value); }

    public Skin? Skin { get; set => SetLook(ref field, value); }

    /// <summary>Cuts the children off at the widget's edge, rounded by this radius.</summary>
    public float? ClipRadius { get; set => SetLook(ref field, value); }

    /// <summary>Paints the subtree once and then copies it: for what moves every frame but seldom changes.</summary>
    public bool CacheAsImage { get; set; }

    public float Opacity { get; set => SetTransform(ref field, value); } = 1;

    /// <summary>A shift from where the layout put the widget. Like scale and rotation, it costs no layout.</summary>
    public Vector2 Offset { get; set => SetTransform(ref field, value); }

    public float Scale { get; set => SetTransform(ref field, value); } = 1;

    /// <summary>Degrees, clockwise.</summary>
    public float Rotation { get; set => SetTransform(ref field, value); }

    /// <summary>The fixed point of scale and rotation, as a share of the size.</summary>
    public Vector2 Pivot { get; set => SetTransform(ref field, value); } = new(.5f);

    /// <summary>The top left corner in the parent, as laid out.</summary>
    public Vector2 Position { get; private set; }

    public Vector2 Size { get; private set; }

    /// <summary>The widget's rectangle in its own coordinates.</summary>
    public SKRect Box => SKRect.Create(Size.X, Size.Y);

    /// <summary>The widget's rectangle on the screen, in canvas units.</summary>
    public SKRect ScreenBounds => ToScreen.MapRect(Box);

    /// <summary>A widget whose pointer settings were never asked for lets the pointer through.</summary>
    public PointerEvents Pointer => PointerIfAny ??= new();

    internal PointerEvents? PointerIfAny { get; private set; }

    internal Visual Visual { get; }

    internal Animation? Animation { get; set; }

    internal Action? Bindings { get; set; }

    internal Func<bool>? VisibleCondition { get; set; }

    internal bool Clips => ClipRadius is not null;

    internal SKRoundRect ClipShape
    {
        get
        {
            clipShape ??= new();
            clipShape.SetRect(ClipBox, ClipRadius ?? 0, ClipRadius ?? 0);
            return clipShape;
        }
    }

    internal SKMatrix ToScreen => Parent?.ToScreen.PreConcat(ToParent) ?? ToParent;

    internal SKMatrix ToParent
    {
        get
        {
            var corner = Position + Offset;
            if (Parent is { IsPressed: true, Skin: { } skin })
                corner.Y += skin.Sink;
            if (Scale == 1 && Rotation == 0)
                return SKMatrix.CreateTranslation(corner.X, corner.Y);
            var pivot = Size * Pivot;
            var m = Matrix3x2.CreateScale(Scale, pivot) * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation), pivot);
            return new(m.M11, m.M21, m.M31 + corner.X, m.M12, m.M22, m.M32 + corner.Y, 0, 0, 1);
        }
    }

    protected internal virtual SKRect ClipBox => Box;

    protected internal virtual bool PaintsItself => Skin is not null;

    protected internal virtual float Overhang => Skin?.Overhang ?? 0;

    /// <summary>Whether the widget can do with less height than it asks for, because something inside scrolls.</summary>
    protected internal virtual bool CanShrinkHeight =>
        Sizing.Height is null && children.Exists(child => child.Layout.InFlow && child.CanShrinkHeight);

    protected Flow Flow => new(children);

    /// <summary>The colour that the nearest skin above gives to labels and icons.</summary>
    protected Tint? InheritedInk => Parent is null ? null : Parent.Skin?.Ink is { } ink ? ink(Parent) : Parent.InheritedInk;

    public T Add<T>(T child) where T : Widget => Insert(children.Count, child);

    public T Insert<T>(int index, T child) where T : Widget
    {
        child.Remove();
        children.Insert(Math.Min(index, children.Count), child);
        child.Parent = this;
        child.Attach(Canvas);
        child.Layout.Invalidate();
        child.Repaint();
        if (IsShown)
            Canvas!.Surface.RequestRefresh();
        return child;
    }

    /// <summary>Takes the widget out of its parent.</summary>
    public void Remove()
    {
        if (Parent is not { } parent)
            return;
        parent.Visual.Vacate(Visual);
        parent.children.Remove(this);
        parent.Layout.Invalidate();
        Parent = null;
        Attach(null);
    }

    public void Clear()
    {
        while (children.Count > 0)
            children[^1].Remove();
    }

    /// <summary>The widget and everything inside it, parents first.</summary>
    public IEnumerable<Widget> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    public Widget? Find(string name) => Tree().FirstOrDefault(widget => widget.Name == name);

    public bool IsWithin(Widget ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Turns a point of the screen, in canvas units, into the widget's own coordinates.</summary>
    public Vector2 ToLocal(Vector2 screen) => ToScreen.Invert().MapPoint(screen);

    /// <summary>Call when something that a custom skin reads has changed.</summary>
    public void Repaint() => Visual.Repaint();

    public override string ToString() => Name ?? GetType().Name;

    internal void Attach(Canvas? canvas)
    {
        if (Canvas == canvas)
            return;
        Canvas = canvas;
        Visual.DropCache();
        if (canvas is not null)
        {
            OnLanguageSet();
            Animation?.Resume();
        }
        foreach (var child in children)
            child.Attach(canvas);
    }

    internal Vector2 FromParent(Vector2 point) =>
        Scale == 1 && Rotation == 0 ? point - Position - Offset : ToParent.Invert().MapPoint(point);

    internal void SetFrame(Vector2 position, Vector2 size)
    {
        if (size != Size)
            Repaint();
        else if (position != Position)
            Visual.Move();
        (Position, Size) = (position, size);
    }

    protected internal virtual Vector2 MeasureContent(float room) => Vector2.Zero;

    protected internal virtual void ArrangeContent(SKRect inside) { }

    protected internal virtual void Paint(SKCanvas canvas) { }

    /// <summary>The widget has joined a canvas, or the language has changed.</summary>
    protected internal virtual void OnLanguageSet() { }

    protected bool SetLook<T>(ref T member, T value)
    {
        if (!Assign(ref member, value))
            return false;
        Repaint();
        return true;
    }

    protected bool SetLayout<T>(ref T member, T value)
    {
        if (!Assign(ref member, value))
            return false;
        Layout.Invalidate();
        return true;
    }

    private void SetTransform<T>(ref T member, T value)
    {
        if (Assign(ref member, value))
            Visual.Move();
    }

    // Whole windows and lists are hovered too: only what can be clicked is painted again.
    private void SetState(ref bool member, bool value)
    {
        if (!Assign(ref member, value) || PointerIfAny is not { IsPressable: true, StealsDrags: null })
            return;
        Repaint();
        foreach (var child in children)
            child.Visual.Move();
    }

    private static bool Assign<T>(ref T member, T value)
    {
        if (EqualityComparer<T>.Default.Equals(member, value))
            return false;
        member = value;
        return true;
    }
}
