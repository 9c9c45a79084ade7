/*
 * Lists tournaments with their type, size and end date, and offers to join, enter or see the
 * ranking. What a row's button does depends on whether the player is a member and whether the
 * tournament is private.
 */
namespace Tarvel.Online;

/// <summary>The tournaments that the player can see, to join or to follow.</summary>
public sealed class TournamentPanel : ListPage<PlayedTournament>
{
    /// <summary>
    /// Keeps the day of a date sent as text: "2031-05-17T08:00" shows as "2031-05-17".
    /// </summary>
    private const int DateLength = 10;

    protected override string EndDateOf(PlayedTournament tournament) => tournament.endDate;

    protected override Widget Build() => List("lobby.tournaments", "Victory", "lobby.tournaments.none",
    [
        new("lobby.column.name", 0, item => Heading().SentName(item.name), item => new Alphabetical(item.name)),
        new("lobby.column.type", 120, item => Row(Visibility(item)), item => new Alphabetical(item.visibility)),
        new("lobby.players", 120, item => Strong(Players(item.group)), item => item.group.maxMembers),
        new("lobby.column.end", 120, item => Body().Sent(item.endDate, DateLength), item => Clock.Read(item.endDate)),
        new(default, 310, Buttons),
    ]);

    private static Row Visibility(PlayedTournament tournament) =>
        tournament.IsPrivate ? Chip("lobby.private", Theme.Gold, Glyph.Lock) : Chip("lobby.public", Theme.Moss, Glyph.Earth);

    /// <summary>
    /// A maximum of 0 shows the member count alone: 5 members give "5", or "5 / 8" with a maximum
    /// of 8.
    /// </summary>
    private static LocalizedText Players(Group group) =>
        Plain(group.maxMembers == 0 ? $"{group.members.Length}" : $"{group.members.Length} / {group.maxMembers}");

    private Row Buttons(PlayedTournament tournament)
    {
        bool isMember = tournament.group.members.Contains(Lobby.CurrentUser?._id);
        // Only a private tournament asks a non-member for a code; members enter through the same
        // join request as newcomers to a public one.
        return Actions(tournament, tournament.name, isMember ? "lobby.enter" : "lobby.join",
            tournament.IsPrivate && !isMember ? Lobby.DisplayEnterCodePanel : () => Lobby.JoinTournamentLobby(tournament),
            () => Lobby.GetTournamentDetail(tournament));
    }
}
