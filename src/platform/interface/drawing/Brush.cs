namespace Tarvel.Platform.Interface;

/// <summary>One scratch paint for each thread, so that drawing allocates none. Use a result at once and never keep it.</summary>
public static class Brush
{
    private static readonly ThreadLocal<SKPaint> Scratch = new(() => new SKPaint());

    public static SKPaint Solid(Tint tint)
    {
        var paint = Scratch.Value!;
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = tint;
        return paint;
    }

    public static SKPaint Stroke(Tint tint, float width)
    {
        var paint = Solid(tint);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        return paint;
    }

    /// <summary>For images and layers.</summary>
    public static SKPaint Translucent(float opacity) => Solid(new Tint(SKColors.White).Alpha(opacity));
}
