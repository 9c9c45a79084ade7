/*
 * Lists the player's games by name and end date, with buttons that lead through Lobby to a game's
 * page or its ranking.
 */
namespace Tarvel.Online;

/// <summary>The games that others have set up for the player.</summary>
public sealed class GamesPanel : ListPage<PlayedGame>
{
    /// <summary>
    /// Decides the tab: a date that cannot be read puts the game among the finished ones.
    /// </summary>
    protected override string EndDateOf(PlayedGame played) => played.game.endDate;

    protected override Widget Build() => List("lobby.games", "Tractor", "lobby.games.none",
    [
        new("lobby.column.name", 0, played => Heading().SentName(played.game.name), played => new Alphabetical(played.game.name)),
        new("lobby.column.end", 220, played => Body(Clock.DateAndTime(played.game.endDate)), played => Clock.Read(played.game.endDate)),
        new(default, 310, played => Actions(played, played.game.name, "lobby.enter",
            () => Lobby.DisplayGameLobby(played.game, played._id), () => Lobby.GetGameDetail(played.game))),
    ]);
}
