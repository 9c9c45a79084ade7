/*
 * Extends the canvas with short calls that draw shapes, shadows, text and glyphs in one statement.
 * Each takes a scratch paint from Paints and passes it straight to Skia, so no paint outlives its
 * call. Path strings and glyphs are parsed once and shared through two memos. At and Within save
 * the canvas before they change it and return a scope, so callers hold that in a using, and nested
 * scopes must end in reverse order.
 */
extern alias Icons;

using Icons::Material.Icons;
using static Tarvel.Art.Paints;
using static Tarvel.Art.Theme;

namespace Tarvel.Art;

/// <summary>Shapes, text and icons for pictures and skins. Text and icons are placed by their vertical centre.</summary>
public static class Drawing
{
    /// <summary>
    /// The key is the path data itself. A full memo drops its paths without disposing them, so a
    /// path that another caller is still drawing stays usable.
    /// </summary>
    private static readonly Memo<string, SKPath> Paths = new(SKPath.ParseSvgPathData, capacity: 8192);
    private static readonly Memo<Glyph, SKPath> Glyphs =
        new(glyph => SKPath.ParseSvgPathData(MaterialIconDataProvider.GetData(glyph)));
    /// <summary>
    /// Within rewrites this shape for each rounded clip. One per thread saves an allocation and
    /// keeps threads that draw at the same time from changing each other's corners.
    /// </summary>
    private static readonly ThreadLocal<SKRoundRect> ClipShape = new(() => new SKRoundRect());

    public static SKRect Rect(float x, float y, float width, float height) => SKRect.Create(x, y, width, height);

    /// <summary>
    /// Takes the amount off all four sides, so an inset of 2 turns a width of 10 into 6. A negative
    /// amount grows the box.
    /// </summary>
    public static SKRect Inset(this SKRect r, float by) => SKRect.Inflate(r, -by, -by);

    public static SKRect Moved(this SKRect r, float dx, float dy) => Rect(r.Left + dx, r.Top + dy, r.Width, r.Height);

    /// <summary>The point at a distance from a centre; 0 degrees is up and angles turn clockwise.</summary>
    public static SKPoint Polar(float x, float y, float distance, float degrees) =>
        new(x + distance * MathF.Sin(float.DegreesToRadians(degrees)), y - distance * MathF.Cos(float.DegreesToRadians(degrees)));

    /// <summary>A shared path, parsed once: never change or dispose it.</summary>
    public static SKPath Svg(string data) => Paths[data];

    /// <summary>
    /// Builds a new path on each call, outside the memo, so unlike one from Svg it belongs to the
    /// caller, who may dispose it.
    /// </summary>
    public static SKPath Polyline(IEnumerable<SKPoint> points, bool closed)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(points.ToArray(), closed);
        return builder.Detach();
    }

    public static void Box(this SKCanvas c, SKRect r, float radius, SKPaint paint)
    {
        // Half the shorter side is the roundest a corner can be, so callers may pass a large
        // radius to get a pill: 20 on a box of 100 by 20 becomes 10.
        radius = Math.Min(radius, Math.Min(r.Width, r.Height) / 2);
        c.DrawRoundRect(r, radius, radius, paint);
    }

    public static void Box(this SKCanvas c, SKRect r, float radius, Tint tint) => c.Box(r, radius, Solid(tint));

    public static void Box(this SKCanvas c, float x, float y, float w, float h, float radius, Tint tint) =>
        c.Box(Rect(x, y, w, h), radius, tint);

    /// <summary>
    /// A pen paints half its width to either side of its path. Moving the path in by that half
    /// keeps the line inside the box, and the smaller radius keeps the outer corner as asked:
    /// radius 7 and width 2 give a path of radius 6, whose outer edge has 7.
    /// </summary>
    public static void Outline(this SKCanvas c, SKRect r, float radius, Tint tint, float width) =>
        c.Box(r.Inset(width / 2), radius - width / 2, Pen(tint, width));

    /// <summary>The shadow of an opaque box; the part that the box will cover is spared.</summary>
    public static void Shadow(this SKCanvas c, SKRect r, float radius, Elevation elevation)
    {
        // The scope ends the clip with this method. The spared rectangle has square corners, so it
        // is inset far enough to stay under the round ones: radius 12 gives an inset of 5, which
        // puts its corner about 9.9 from the centre of the arc, inside the 12. Boxes no wider or
        // no higher than twice the radius get the whole shadow.
        using var scope = new CanvasScope(c);
        if (Math.Min(r.Width, r.Height) > radius * 2)
            c.ClipRect(r.Inset(radius / 3 + 1), SKClipOperation.Difference);
        c.Box(r.Moved(0, elevation.Drop), radius, Soft(Shade.Alpha(elevation.Opacity), elevation.Blur));
    }

    public static void Disc(this SKCanvas c, float x, float y, float radius, Tint tint) => c.DrawCircle(x, y, radius, Solid(tint));

    /// <summary>
    /// The line straddles the radius, so a ring of radius 11 and width 2 reaches out to 12.
    /// </summary>
    public static void Ring(this SKCanvas c, float x, float y, float radius, Tint tint, float width) =>
        c.DrawCircle(x, y, radius, Pen(tint, width));

    public static void Oval(this SKCanvas c, float x, float y, float rx, float ry, Tint tint) =>
        c.DrawOval(x, y, rx, ry, Solid(tint));

    public static void Line(this SKCanvas c, float x0, float y0, float x1, float y1, Tint tint, float width) =>
        c.DrawLine(x0, y0, x1, y1, Pen(tint, width));

    /// <summary>
    /// The path is drawn in its own coordinates; wrap the call in At to place or scale it.
    /// </summary>
    public static void Fill(this SKCanvas c, string path, Tint tint) => c.DrawPath(Svg(path), Solid(tint));

    public static void Stroke(this SKCanvas c, string path, Tint tint, float width) => c.DrawPath(Svg(path), Pen(tint, width));

    /// <summary>Diagonal lines, which mean "not yet".</summary>
    public static void Hatch(this SKCanvas c, SKRect r, Tint tint, float step, float width)
    {
        // The lines rise at 45 degrees, so the first starts one height left of the box to cover
        // its upper left corner, and the clip cuts off what sticks out. The step must be above 0,
        // or the loop would never reach the right edge.
        using var clip = c.Within(r, 0);
        for (float x = r.Left - r.Height; x < r.Right; x += step)
            c.Line(x, r.Bottom, x + r.Height, r.Top, tint, width);
    }

    /// <summary>Moves, scales and turns the canvas until the result is disposed.</summary>
    public static CanvasScope At(this SKCanvas c, float x, float y, float scale = 1, float degrees = 0, bool mirrored = false)
    {
        // The order matters: moving first keeps x and y in the caller's units and makes the point
        // the centre of turning and scaling. With At(10, 20, 2), a drawn point (3, 0) lands on
        // (16, 20), or on (4, 20) when mirrored.
        var scope = new CanvasScope(c);
        c.Translate(x, y);
        c.RotateDegrees(degrees);
        c.Scale(mirrored ? -scale : scale, scale);
        return scope;
    }

    /// <summary>
    /// Narrows whatever clip is already in force. A radius of 0 gives square corners.
    /// </summary>
    public static CanvasScope Within(this SKCanvas c, SKRect r, float radius)
    {
        var scope = new CanvasScope(c);
        ClipShape.Value!.SetRect(r, radius, radius);
        c.ClipRoundRect(ClipShape.Value, antialias: true);
        return scope;
    }

    public static CanvasScope Within(this SKCanvas c, SKPath path)
    {
        var scope = new CanvasScope(c);
        c.ClipPath(path, antialias: true);
        return scope;
    }

    /// <summary>One line, for charts and maps that label themselves. Returns its width.</summary>
    public static float Text(
        this SKCanvas c, string text, float x, float y, TextStyle style, Tint? tint = null, SKTextAlign align = SKTextAlign.Left)
    {
        // Half a line up from the centre is the top of the line, and the baseline is measured from
        // there. With a line height of 20, a baseline of 15 and y at 50.3, that is 55.3, rounded
        // to 55 so that text sits on whole units.
        c.DrawText(text, x, MathF.Round(y - style.LineHeight / 2 + style.Baseline), align, style.Font, Solid(tint ?? style.Tint));
        return style.Font.MeasureText(text);
    }

    public static void Icon(this SKCanvas c, Glyph glyph, float x, float y, float size, Tint tint)
    {
        // Material glyphs are drawn on a grid of 24 units, hence the scale: size 48 doubles them.
        // The origin moves to the upper left corner, half a size from the centre.
        using var place = c.At(x - size / 2, y - size / 2, size / 24);
        c.DrawPath(Glyphs[glyph], Solid(tint));
    }

    /// <summary>A named picture as part of another drawing, centred on a point.</summary>
    public static void Draw(this SKCanvas c, PictureName name, float x, float y, float size) =>
        Pictures.Get(name).Trace(c, Rect(x - size / 2, y - size / 2, size, size));
}
