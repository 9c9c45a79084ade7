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

    public List<SKRectI> Render(List<Canvas> canvases)
    {
        foreach (var canvas in canvases)
            canvas.Root.Visual.Settle(ToPixels, screen, damage);
        Repainted.Clear();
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
                canvas.Root.Visual.Paint(target, density);
        }
        return Repainted;
    }
}
