/*
 * Lays out cells line by line, with both measuring and arranging going through GatherCells,
 * CellWidth and LineHeight so that they agree on the lines. GatherCells has to run first, as
 * LineHeight reads the list that it fills.
 */
namespace Tarvel.Platform.Interface;

/// <summary>Children in columns of equal width; each line is as tall as its tallest child.</summary>
public class Grid(int columns) : Widget
{
    /// <summary>
    /// Gives the children in flow an index, so that hidden or floating ones leave no hole in a
    /// line.
    /// </summary>
    private readonly List<Widget> cells = [];

    public int Columns { get; set => SetLayout(ref field, value); } = columns;

    public float Gap { get; set => SetLayout(ref field, value); }

    protected internal override Vector2 MeasureContent(float room)
    {
        GatherCells();
        float widest = 0, height = 0;
        foreach (var cell in cells)
            widest = Math.Max(widest, cell.Layout.Measure().X);
        for (int first = 0; first < cells.Count; first += Columns)
            height += LineHeight(first, CellWidth(room)) + (first > 0 ? Gap : 0);
        // Asks for enough to give all columns the width of the widest cell, but no more than the
        // room.
        return new(Math.Min(room, widest * Columns + Gap * (Columns - 1)), height);
    }

    protected internal override void ArrangeContent(SKRect inside)
    {
        GatherCells();
        float width = CellWidth(inside.Width), y = inside.Top;
        for (int first = 0; first < cells.Count; first += Columns)
        {
            float height = LineHeight(first, width);
            for (int i = first; i < Math.Min(first + Columns, cells.Count); i++)
                cells[i].Layout.Place(
                    SKRect.Create(inside.Left + (i - first) * (width + Gap), y, width, height), cells[i].Sizing.Anchor);
            y += height + Gap;
        }
    }

    /// <summary>
    /// Gaps lie only between columns: 320 of room with 3 columns and a Gap of 10 gives (320 - 20) /
    /// 3 = 100.
    /// </summary>
    private float CellWidth(float room) => (room - Gap * (Columns - 1)) / Columns;

    private float LineHeight(int first, float width)
    {
        float height = 0;
        // The last line may be short: 5 cells in 3 columns leave only cells 3 and 4 for it.
        for (int i = first; i < Math.Min(first + Columns, cells.Count); i++)
            height = Math.Max(height, cells[i].Layout.Measure(width).Y);
        return height;
    }

    private void GatherCells()
    {
        cells.Clear();
        foreach (var child in Flow)
            cells.Add(child);
    }
}
