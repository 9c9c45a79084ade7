/*
 * Draws a field as a button in the shape of its land and tells its owner's choice through colour,
 * outline and emblem. The state comes from the stateOf callback, bound in the constructor. PlaceOn
 * must run before drawing or pointer tests make sense, since it turns the outline from ground
 * coordinates into the button's own.
 */
namespace Tarvel.Presentation;

/// <summary>One field of the map. It answers the pointer within its own outline only.</summary>
internal sealed class FieldMapSelection : Button
{
    private const float LeastLabelled = 66;

    private readonly Field source;
    private readonly FieldVisual visual;
    private readonly MapFrame frame;
    private Polygon shape;

    public FieldMapSelection(Field source, FieldVisual visual, MapFrame frame, Func<Field, FieldMapState> stateOf)
    {
        (this.source, this.visual, this.frame, shape) = (source, visual, frame, visual.Ground.Area.Shape);
        Name = $"Field_{source.Id}";
        Skin = new((canvas, _) => Draw(canvas), Overhang: 30);
        // The lambda reads the shape field at each test, so it follows the polygon that PlaceOn
        // puts there.
        Pointer.Shape = point => shape.Contains(point);
        this.Tooltip(source.Archetype.LocalizedItemName, Tip).Bind(_ =>
        {
            var state = stateOf(source);
            (Enabled, Selected) = (state != FieldMapState.Disabled, state == FieldMapState.Selected);
        });
    }

    /// <summary>Takes a box that holds its outline and is centred on its middle.</summary>
    public void PlaceOn(SKRect map)
    {
        var onMap = new Polygon(visual.Ground.Area.Shape.Corners.Select(corner =>
            (Vector2)map.Location + frame.ToMap(corner) * new Vector2(map.Width, map.Height)));
        // The larger reach on either side is used for both, which keeps the middle of the outline
        // at the middle of the box, where Draw puts the emblem. With a middle at 100 and edges at
        // 60 and 120, the reach is 40 and the box runs from 60 to 140.
        Vector2 middle = onMap.Middle, reach = Vector2.Max(onMap.Max - middle, middle - onMap.Min);
        Layout.Place(SKRect.Create(middle.X - reach.X, middle.Y - reach.Y, reach.X * 2, reach.Y * 2), Anchor.Fill);
        // Position is subtracted to make the corners local, so this has to follow the placing of
        // the box.
        shape = new(onMap.Corners.Select(corner => corner - Position));
        Repaint();
    }

    private LocalizedText Tip() => source.Seed is { } seed ? Format.Join(" · ", Area(), seed.LocalizedItemName) : Area();

    private LocalizedText Area() => source.AreaText();

    private void Draw(SKCanvas c)
    {
        var soil = TerrainChart.ColourOf(visual);
        var fill = !IsEnabled ? soil.Mix(0x6E7068, .72f) : Selected ? Theme.Gold : soil;
        using var path = Drawing.Polyline(shape.Corners.Select(corner => (SKPoint)corner), closed: true);
        c.DrawPath(path, Paints.Solid(IsEnabled && IsHovered ? fill.Lighter(IsPressed ? .1f : .25f) : fill));
        c.DrawPath(path, Paints.Pen(IsEnabled ? Theme.Cream : Theme.Ink.Alpha(.4f), Selected ? 4 : IsEnabled ? 2.5f : 1));

        // A small field leaves its size to the tooltip, and has its emblem in the middle.
        bool isLabelled = shape.Max.X - shape.Min.X >= LeastLabelled;
        // Emblems are drawn at y - 9, to leave room for the label below. Without a label the added
        // 9 cancels that and centres them.
        float x = Box.MidX, y = Box.MidY + (isLabelled ? 0 : 9);
        if (Selected)
        {
            c.Disc(x, y - 9, 11, Theme.Forest);
            c.Icon(Glyph.CheckBold, x, y - 9, 14, Theme.Cream);
        }
        else if (source.Icons.TryGetValue(FilterManager.SeedIndex, out var crop) && !crop.IsEmpty)
        {
            c.Disc(x, y - 9, 13, Theme.Cream);
            c.Draw(crop, x, y - 9, 21);
        }
        else
        {
            // With no emblem the label moves up, from 18 below the middle to 5 below it.
            y -= 13;
        }

        var ink = Selected ? Theme.Ink : IsEnabled ? Theme.White : Theme.Sand.Alpha(.75f);
        if (isLabelled)
            c.Text(source.App.Localization.Get(Area()), x, y + 18, TextStyles.Small, ink, SKTextAlign.Center);
    }
}
