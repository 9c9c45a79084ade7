/*
 * Sets up the paint for the next draw call. Each method starts from a plain brush, adds at most a
 * dash, a shader or a blur, and returns it; those effects are costlier to make, so memos keep one
 * for each set of values.
 */
namespace Tarvel.Art;

/// <summary>All paints are one scratch object: use a result at once and never keep it.</summary>
public static class Paints
{
    private static readonly Memo<(float Dash, float Gap), SKPathEffect> Dashes =
        new(key => SKPathEffect.CreateDash([key.Dash, key.Gap], 0));

    private static readonly Memo<float, SKMaskFilter> Blurs = new(blur => SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur));

    /// <summary>
    /// Both ends have x at 0, so one gradient serves boxes anywhere across the canvas. Clamp
    /// carries the end colours on past top and bottom.
    /// </summary>
    private static readonly Memo<(float Top, float Bottom, Tint From, Tint To), SKShader> Gradients = new(key =>
        SKShader.CreateLinearGradient(new(0, key.Top), new(0, key.Bottom), [key.From.Color, key.To.Color], SKShaderTileMode.Clamp));

    public static SKPaint Solid(Tint tint) => Brush.Solid(tint);

    public static SKPaint Pen(Tint tint, float width, float dash = 0, float gap = 0)
    {
        var paint = Brush.Stroke(tint, width);
        // Without a gap the line stays solid, whatever the dash.
        if (gap > 0)
            paint.PathEffect = Dashes[(dash, gap)];
        return paint;
    }

    /// <summary>A vertical gradient.</summary>
    public static SKPaint Fade(float top, float bottom, Tint from, Tint to) => Shaded(Gradients[(top, bottom, from, to)]);

    public static SKPaint Shaded(SKShader shader)
    {
        // The shader supplies the colour; of the white, only the alpha still counts.
        var paint = Solid(Theme.White);
        paint.Shader = shader;
        return paint;
    }

    public static SKPaint Soft(Tint tint, float blur)
    {
        var paint = Solid(tint);
        paint.MaskFilter = Blurs[blur];
        return paint;
    }
}
