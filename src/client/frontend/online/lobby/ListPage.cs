namespace Tarvel.Online;

/// <summary>A list from the service on two tabs: what is still running, and what is over.</summary>
public abstract class ListPage<T> : LobbyPage
{
    private ILookup<bool, T>? byOngoing;
    private bool isOngoingSelected = true;

    public void Fill(IEnumerable<T> items) => byOngoing = items.ToLookup(IsOngoing);

    protected abstract string EndDateOf(T item);

    protected bool IsOngoing(T item) => Clock.IsAhead(EndDateOf(item));

    protected override void OnOpening() => byOngoing = null;

    protected override void GoBack()
    {
        isOngoingSelected = true;
        Lobby.DisplayChoice();
    }

    private protected WindowFrame List(LocalizedText title, Artwork emblem, LocalizedText noneOngoing, TableColumn<T>[] columns)
    {
        var empty = Switch(() => (byOngoing, isOngoingSelected), _ =>
            byOngoing is null ? null : EmptyNote(isOngoingSelected ? noneOngoing : "lobby.finished.none", emblem));
        return Frame(title, emblem, new SortableTable<T>(() => byOngoing?[isOngoingSelected] ?? [], columns).Build(empty)).WithTabs(
            Tab("lobby.ongoing", Glyph.Play, () => isOngoingSelected, () => isOngoingSelected = true),
            Tab("lobby.finished", Glyph.FlagCheckered, () => !isOngoingSelected, () => isOngoingSelected = false));
    }

    /// <summary>The buttons of a row, named after it. What is over can no longer be entered.</summary>
    protected Row Actions(T item, string name, LocalizedText enterCaption, Action enter, Action ranking) => Row(
        Button("lobby.ranking", ranking, icon: Glyph.Podium),
        IsOngoing(item) ? Button(enterCaption, enter, Tone.Secondary, Glyph.ArrowRightBold).Width(144) : null).Along(Align.End).Named(name);
}
