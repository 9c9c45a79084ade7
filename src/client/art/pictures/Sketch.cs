using System.Runtime.CompilerServices;

namespace Tarvel.Art;

/// <summary>A colour picture drawn by code on a grid of its own, and rasterised once for each size at which it shows.</summary>
public sealed class Sketch(string name, Vector2 grid, Action<SKCanvas> draw) : Picture
{
    // Leaves and hats poke out of the grid a little.
    private const float Bleed = .07f;

    private static readonly SKColorFilter Faded =
        SKColorFilter.CreateColorMatrix(
            [.25f, .5f, .1f, 0, .08f, .25f, .5f, .1f, 0, .04f, .25f, .5f, .1f, 0, -.04f, 0, 0, 0, .6f, 0]);

    private static readonly Memo<(Sketch Sketch, SKSizeI Size), SKImage> Rasters =
        new(key => key.Sketch.Rasterise(key.Size), capacity: 768);

    public string Name => name;

    /// <summary>Fills its frame and is cropped, sky first, where other pictures fit inside theirs.</summary>
    public bool Covers { get; init; }

    /// <summary>The colour behind a portrait in a round frame.</summary>
    public Tint? Backdrop { get; init; }

    /// <summary>Draws the picture in another colour, if it has a part that can change.</summary>
    public Action<SKCanvas, Tint>? Dye { get; init; }

    /// <summary>Where a container shows another picture.</summary>
    public Hold? Hold { get; init; }

    public bool IsMissing { get; init; }

    public override string? Fault => IsMissing ? $"shows the unknown picture {name}" : null;

    /// <summary>An object on a 100 x 100 grid, named after the method that draws it.</summary>
    public static Sketch Thing(Action<SKCanvas> draw, [CallerArgumentExpression(nameof(draw))] string name = "") =>
        new(name, new(100), draw);

    /// <summary>An object whose colour a recipe can change, and which may hold another picture.</summary>
    public static Sketch Dyed(
        Action<SKCanvas, Tint> draw, Tint usual, Hold? hold = null, [CallerArgumentExpression(nameof(draw))] string name = "") =>
        new(name, new(100), canvas => draw(canvas, usual)) { Dye = draw, Hold = hold };

    /// <summary>A name for an object made by a recipe.</summary>
    public static Sketch Composed(string name, string recipe) => new(name, new(100), canvas => canvas.Draw(recipe, 50, 50, 100));

    /// <summary>A landscape on a 360 x 160 grid, named after the method that draws it.</summary>
    public static Sketch Vista(Action<SKCanvas> draw, [CallerArgumentExpression(nameof(draw))] string name = "") =>
        new(name, new(360, 160), draw) { Covers = true };

    public static Sketch Person(Face face, [CallerArgumentExpression(nameof(face))] string name = "") =>
        new(name, new(100), canvas => canvas.Portrait(face, SKRect.Create(100, 100))) { Backdrop = face.Backdrop };

    public override void Draw(SKCanvas canvas, SKRect frame, Tint? ink, bool faded)
    {
        var matrix = canvas.TotalMatrix;
        float density = new Vector2(matrix.ScaleX, matrix.SkewY).Length();
        var size = new SKSizeI((int)MathF.Round(frame.Width * density), (int)MathF.Round(frame.Height * density));
        if (size.Width <= 0 || size.Height <= 0)
            return;
        var raster = Rasters[(this, size)];
        var paint = Brush.Translucent(1);
        paint.ColorFilter = faded ? Faded : null;

        using var scope = new CanvasScope(canvas);
        var corner = matrix.MapPoint(frame.Location);
        canvas.ResetMatrix();
        canvas.Translate(MathF.Round(corner.X), MathF.Round(corner.Y));
        canvas.RotateRadians(MathF.Atan2(matrix.SkewY, matrix.ScaleX));
        canvas.DrawImage(raster, -MarginOf(size), -MarginOf(size), new SKSamplingOptions(SKFilterMode.Linear), paint);
    }

    /// <summary>Draws the shapes on the picture's own grid.</summary>
    public void Trace(SKCanvas canvas) => draw(canvas);

    /// <summary>Draws the shapes themselves, without the cached pixels.</summary>
    public void Trace(SKCanvas canvas, SKRect frame)
    {
        var room = new Vector2(frame.Width, frame.Height);
        var fit = room / grid;
        float scale = Covers ? Math.Max(fit.X, fit.Y) : Math.Min(fit.X, fit.Y);
        var lead = (room - grid * scale) * new Vector2(.5f, Covers ? .7f : Backdrop is null ? .5f : 1);
        using var scope = new CanvasScope(canvas);
        if (Covers || Backdrop is not null)
            canvas.ClipRect(frame);
        canvas.Translate(frame.Left + lead.X, frame.Top + lead.Y);
        canvas.Scale(scale);
        draw(canvas);
    }

    private int MarginOf(SKSizeI size) => Covers ? 0 : (int)(Math.Min(size.Width, size.Height) * Bleed);

    private SKImage Rasterise(SKSizeI size)
    {
        int margin = MarginOf(size);
        var pixels = new SKImageInfo(size.Width + margin * 2, size.Height + margin * 2, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(pixels);
        Trace(surface.Canvas, SKRect.Create(margin, margin, size.Width, size.Height));
        return surface.Snapshot();
    }
}
