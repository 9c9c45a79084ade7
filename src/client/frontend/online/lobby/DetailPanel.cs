/*
 * Ranks the players of one game or tournament in a table that can be sorted by any column. Lobby
 * fetches the data, hands it over through For and then shows the page.
 */
namespace Tarvel.Online;

/// <summary>The ranking of a game or a tournament.</summary>
public sealed class DetailPanel : LobbyPage
{
    private LobbyGame shown = null!;
    private Action back = () => { };

    /// <summary>
    /// Must run before Build, which reads shown; it returns the panel so that the call can be
    /// passed straight to Show.
    /// </summary>
    public DetailPanel For(LobbyGame game, Action backAction)
    {
        (shown, back) = (game, backAction);
        return this;
    }

    protected override void GoBack() => back();

    protected override Widget Build() => Frame("lobby.ranking", "Medal", Column(GameInfo(shown.Game), Ranking()).Grow());

    /// <summary>
    /// Keys sort by the raw value, not by the text shown: "9/12" sorts as 9, before "10/12".
    /// </summary>
    private Column Ranking() => new SortableTable<PlayedGame>(() => shown.Players,
        new("lobby.column.player", 0, played => PlayerName(played.user), played => new Alphabetical(played.user.username)),
        new("lobby.column.turn", 130, played => Strong(Plain($"{played.currentTurn}/{shown.TurnCount}")), played => played.currentTurn),
        new("lobby.column.status", 180, played => Body().Sent(played.status), played => new Alphabetical(played.status)),
        new("lobby.column.time", 160, played => Body(ServiceText.PlayTime(played.timePlayed)), played => played.timePlayed),
        new("lobby.column.score", 130, Score, played => played.score)).Build(whenEmpty: new());

    private static Row Score(PlayedGame played) => Row(CriterionBadge(CriteriaType.Global), Heading(Format.Number(played.score, 2)));
}
