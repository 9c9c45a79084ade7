/*
 * Tracks the area a widget covers and repaints it only where needed, in two walks down the widget
 * tree. Repaint, Move and Vacate mark a widget and flag its ancestors; Settle follows those marks,
 * measures again and reports old and new areas as damage; Paint then draws, skipping by footprint.
 * Settle must therefore run before Paint. A widget that is translucent or asks for caching is
 * drawn through an image of itself, which is dropped when something beneath it changes.
 */
namespace Tarvel.Platform.Interface;

/// <summary>The painting side of a widget: what it covers, whether that is stale, and its cached image.</summary>
internal sealed class Visual(Widget widget)
{
    /// <summary>
    /// True from the start, so that the first Settle measures the widget and reports its area.
    /// </summary>
    private bool stale = true;
    private bool staleBelow;
    /// <summary>
    /// What the widget and its children paint, in its own coordinates; Footprint is this area
    /// mapped into the parent's.
    /// </summary>
    private SKRect extent;
    /// <summary>
    /// Area left by removed children, in this widget's coordinates, held until Settle reports it.
    /// </summary>
    private SKRect vacated;
    private SKImage? cache;
    private SKRect cacheFrame;
    private float cacheDensity;

    /// <summary>All that the widget and its children paint, in the parent's coordinates.</summary>
    public SKRect Footprint { get; private set; }

    private bool Seen => widget.Visible && widget.Opacity > 0;

    /// <summary>The widget looks different.</summary>
    public void Repaint()
    {
        DropCache();
        Move();
    }

    /// <summary>The widget looks the same, but elsewhere or fainter: its own cached image holds.</summary>
    public void Move()
    {
        stale = true;
        for (var above = widget.Parent; above is not null; above = above.Parent)
        {
            // The images of the ancestors contain this widget, so they go even when its own image
            // still holds.
            above.Visual.staleBelow = true;
            above.Visual.DropCache();
        }
    }

    /// <summary>A child is gone; what it covered must be painted again.</summary>
    public void Vacate(Visual child)
    {
        // The footprint is read before it is emptied, so that the child does not report this old
        // area again under another parent. Move reaches this widget through the child's Parent,
        // which must still be set here.
        vacated = Union(vacated, child.Footprint);
        child.Move();
        child.Footprint = SKRect.Empty;
    }

    public void DropCache()
    {
        cache?.Dispose();
        cache = null;
    }

    /// <summary>Brings the footprints up to date, and reports what changed unless an ancestor already covers it.</summary>
    public void Settle(in SKMatrix parentToScreen, SKRect clip, Damage? damage)
    {
        if (!stale && !staleBelow)
            return;
        var before = Footprint;
        if (Seen)
        {
            var toParent = widget.ToParent;
            // A stale widget reports its whole area before and after, so its children get no
            // damage list; they are still measured. If only something below changed, the children
            // report for themselves.
            SettleChildren(parentToScreen.PreConcat(toParent), clip, stale ? null : damage);
            Footprint = extent.IsEmpty ? SKRect.Empty : toParent.MapRect(extent);
            staleBelow = false;
        }
        else
        {
            // The staleBelow flag is kept, so changes made beneath a hidden widget are settled
            // once it is seen again.
            Footprint = SKRect.Empty;
        }

        if (stale && damage is not null)
        {
            // Both places count: a widget that moved must be erased where it was and painted where
            // it is.
            if (!before.IsEmpty)
                damage.Add(parentToScreen.MapRect(before), clip);
            if (!Footprint.IsEmpty)
                damage.Add(parentToScreen.MapRect(Footprint), clip);
        }
        stale = false;
    }

    public void Paint(SKCanvas canvas, float density)
    {
        if (Footprint.IsEmpty || canvas.QuickReject(Footprint))
            return;
        int saved = canvas.Save();
        canvas.Concat(widget.ToParent);
        // Fading the finished image as one keeps overlapping children from showing through each
        // other.
        if (widget.CacheAsImage || widget.Opacity < 1)
        {
            PaintFromCache(canvas, density);
        }
        else
        {
            DropCache();
            PaintContent(canvas, density);
        }
        canvas.RestoreToCount(saved);
    }

    private void SettleChildren(SKMatrix toScreen, SKRect clip, Damage? damage)
    {
        if (widget.Clips)
            clip = SKRect.Intersect(clip, toScreen.MapRect(widget.ClipBox));
        if (!vacated.IsEmpty)
            damage?.Add(toScreen.MapRect(vacated), clip);
        // Cleared even without a damage list, because an ancestor has then reported the area.
        vacated = SKRect.Empty;

        extent = SKRect.Empty;
        for (int i = 0; i < widget.Children.Count; i++)
        {
            var child = widget.Children[i].Visual;
            child.Settle(toScreen, clip, damage);
            extent = Union(extent, child.Footprint);
        }
        // The clip cuts only what the children paint. The widget's own area and overhang are added
        // afterwards, as PaintContent draws them outside the clip.
        if (widget.Clips)
            extent = SKRect.Intersect(extent, widget.ClipBox);
        if (widget.PaintsItself)
            extent = Union(extent, SKRect.Inflate(widget.Box, widget.Overhang, widget.Overhang));
    }

    private void PaintContent(SKCanvas canvas, float density)
    {
        int saved = canvas.Save();
        widget.Skin?.Paint(canvas, widget);
        widget.Paint(canvas);
        if (widget.Clips)
            canvas.ClipRoundRect(widget.ClipShape, antialias: widget.ClipRadius > 0);
        for (int i = 0; i < widget.Children.Count; i++)
            widget.Children[i].Visual.Paint(canvas, density);
        // Lifts the clip, so that PaintOver can reach past it.
        canvas.RestoreToCount(saved);
        widget.Skin?.PaintOver?.Invoke(canvas, widget);
    }

    private void PaintFromCache(SKCanvas canvas, float density)
    {
        if (cache is null || cacheDensity != density)
            FillCache(density);
        if (cache is null)
            return;

        // At its natural size the image is copied onto whole pixels, which is both sharp and fast.
        var matrix = canvas.TotalMatrix;
        var paint = Brush.Translucent(widget.Opacity);
        // Holds when the image would be neither resized nor slanted. ResetMatrix is undone by the
        // restore in Paint, and leaves the clip in force.
        if (MathF.Abs(matrix.ScaleX - density) < .001f && matrix.SkewX == 0)
        {
            var corner = matrix.MapPoint(cacheFrame.Location);
            canvas.ResetMatrix();
            canvas.DrawImage(cache, MathF.Round(corner.X), MathF.Round(corner.Y), SKSamplingOptions.Default, paint);
        }
        else
        {
            canvas.DrawImage(cache, cacheFrame, new SKSamplingOptions(SKFilterMode.Linear), paint);
        }
    }

    private void FillCache(float density)
    {
        DropCache();
        // Rounded outwards to whole pixels: at density 2, an extent from 0.5 to 10.2 becomes
        // pixels 1 to 21, and cacheFrame 0.5 to 10.5.
        var pixels = SKRectI.Ceiling(SKMatrix.CreateScale(density, density).MapRect(extent), outwards: true);
        using var surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        if (surface is null)
            return;
        // Shifts before scaling, so the offset is in pixels and the extent's corner lands on the
        // image's first pixel.
        surface.Canvas.Translate(-pixels.Left, -pixels.Top);
        surface.Canvas.Scale(density);
        PaintContent(surface.Canvas, density);
        cache = surface.Snapshot();
        cacheFrame = SKMatrix.CreateScale(1 / density, 1 / density).MapRect(pixels);
        cacheDensity = density;
    }

    /// <summary>
    /// A plain union with an empty rectangle would stretch the result to the origin.
    /// </summary>
    private static SKRect Union(SKRect a, SKRect b) => a.IsEmpty ? b : b.IsEmpty ? a : SKRect.Union(a, b);
}
