/*
 * Setting Items drops the built rows and sizes Content for the whole list. The layout that follows
 * ends in OnScrolled, as does each scroll; it removes rows that left the view and builds those
 * that entered. The dictionary of rows by index must match Content's children.
 */
namespace Tarvel.Platform.Interface;

/// <summary>A scrolling list of rows of one height, of which only those in view exist: any length costs the same.</summary>
public sealed class LongList<T>(float rowHeight, float gap, Func<T, Widget> build) : ScrollView(new Widget())
{
    private readonly Dictionary<int, Widget> built = [];

    public IReadOnlyList<T> Items
    {
        get;
        set
        {
            if (field.SequenceEqual(value))
                return;
            field = [.. value];
            built.Clear();
            Content.Clear();
            // Three rows of 40 with gaps of 10 need 140; for an empty list, Max prevents a height
            // of -10.
            Content.Height(Math.Max(0, field.Count * (rowHeight + gap) - gap));
        }
    } = [];

    protected override void OnScrolled()
    {
        float pitch = rowHeight + gap;
        // At a pitch of 50, scroll 120 and height 200 give rows 2 to 6, the partly visible ones
        // included.
        int first = (int)(Scroll.Y / pitch), last = Math.Min(Items.Count - 1, (int)((Scroll.Y + Size.Y) / pitch));
        foreach (var (index, row) in built)
        {
            if (index >= first && index <= last)
                continue;
            row.Remove();
            built.Remove(index);
        }
        for (int index = first; index <= last; index++)
        {
            if (!built.ContainsKey(index))
                built[index] = Content.Add(build(Items[index]).Height(rowHeight).Float(Anchor.TopEdge, 0, index * pitch));
        }
    }
}
