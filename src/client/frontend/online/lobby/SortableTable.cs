namespace Tarvel.Online;

/// <param name="Width">0 for the column that takes what is left.</param>
/// <param name="Key">What a click on the title sorts by; null for a column of buttons.</param>
internal sealed record TableColumn<T>(LocalizedText Title, float Width, Func<T, Widget> Cell, Func<T, IComparable?>? Key = null);

/// <summary>A list of any length under titles that sort it: upwards at the first click, downwards at the second.</summary>
internal sealed class SortableTable<T>(Func<IEnumerable<T>> items, params TableColumn<T>[] columns)
{
    private const float RowHeight = 58, CellGap = 12, TitleInset = 10;

    private TableColumn<T>? sortedBy;
    private bool ascending;

    public Column Build(Widget whenEmpty)
    {
        var rows = LongList(Sorted, RowHeight, Line, gap: 6).Set(list => list.KeepsBarRoom = true).Named("rows");
        var titles = Row(columns.Select(column => Sized(Title(column), column))).Gap(CellGap)
            .Pad(Theme.Pad - TitleInset, 0, Theme.Pad + TitleInset + rows.BarRoom, 0);
        return Column(titles, whenEmpty.Grow().VisibleWhen(() => !items().Any()), rows.Grow().VisibleWhen(() => items().Any())).Grow();
    }

    private static Widget Sized(Widget cell, TableColumn<T> column) => column.Width > 0 ? cell.Width(column.Width).Rigid() : cell.Grow();

    private Row Line(T item) => CardRow(columns.Select(column => Sized(column.Cell(item), column))).Gap(CellGap).Pad(Theme.Pad, 6);

    private Widget Title(TableColumn<T> column) => column.Key is null ? new Widget() : ListButton(() => SortBy(column),
            Small(column.Title).Tinted(() => sortedBy == column ? Theme.Forest : Theme.InkSoft),
            Icon(() => sortedBy != column ? Glyph.UnfoldMoreHorizontal : ascending ? Glyph.ArrowUpBold : Glyph.ArrowDownBold, 16))
        .Gap(4).Pad(TitleInset, 0);

    private void SortBy(TableColumn<T> column) => (sortedBy, ascending) = (column, sortedBy != column || !ascending);

    private IEnumerable<T> Sorted() =>
        sortedBy?.Key is not { } key ? items() : ascending ? items().OrderBy(key) : items().OrderByDescending(key);
}

/// <summary>Sorts names as a reader expects, whatever their case and accents, on a system with no collation tables.</summary>
internal sealed record Alphabetical(string Name) : IComparable
{
    private const string Accented = "àâäçéèêëîïôöùûüÿ", Bare = "aaaceeeeiioouuuy";
    private const int ComparedLength = 64;

    private readonly string key = string.Concat(Name.Take(ComparedLength).Select(char.ToLowerInvariant)
        .Select(letter => Accented.IndexOf(letter) is >= 0 and var at ? Bare[at] : letter));

    public int CompareTo(object? other) => string.CompareOrdinal(key, (other as Alphabetical)?.key);
}
