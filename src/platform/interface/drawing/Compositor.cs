namespace Tarvel.Platform.Interface;

/// <summary>Keeps the bitmap in step with the canvases by repainting only the rectangles that changed.</summary>
internal sealed class Compositor
{
    private readonly Damage damage = new();
    private SKBitmap? bitmap;
    private SKCanvas? target;
    private SKRect screen;
    private float density;

    /// <summary>Made on first use: a game that nobody watches never needs one.</summary>
    public SKBitmap Bitmap => bitmap ??= new((int)screen.Width, (int)screen.Height, SKColorType.Bgra8888, SKAlphaType.Premul);

    public bool HasBitmap => bitmap is not null;

    public List<SKRectI> Repainted { get; } = [];

    private SKMatrix ToPixels => SKMatrix.CreateScale(density, density);

    public void Resize(int width, int height, float pixelsPerUnit)
    {
        target?.Dispose();
        bitmap?.Dispose();
        (target, bitmap, density, screen) = (null, null, pixelsPerUnit, SKRect.Create(width, height));
        damage.Rectangles.Clear();
        damage.Add(screen, screen);
    }

    public void Erase(SKRect units) => damage.Add(ToPixels.MapRect(units), screen);

    /// <summary>Paints the canvases of one layer, the world's or the rest.</summary>
    public List<SKRectI> Render(List<Canvas> canvases, bool inWorld)
    {
        bool any = false;
        foreach (var canvas in canvases)
        {
            if (canvas.InWorld != inWorld)
                continue;
            canvas.Root.Visual.Settle(ToPixels, screen, damage);
            any = true;
        }
        Repainted.Clear();

        // A layer that has never had anything to show keeps its damage, and costs no bitmap.
        if (!any && bitmap is null)
            return Repainted;
        Repainted.AddRange(damage.Rectangles);
        damage.Rectangles.Clear();

        target ??= new(Bitmap);
        foreach (var rectangle in Repainted)
        {
            target.RestoreToCount(1);
            target.Save();
            target.ClipRect(rectangle);
            target.Clear();
            target.Scale(density);
            foreach (var canvas in canvases)
            {
                if (canvas.InWorld == inWorld)
                    canvas.Root.Visual.Paint(target, density);
            }
        }
        return Repainted;
    }
}
