/*
 * Offers the signed-in player the way to the games or to the tournaments. Each card calls Lobby,
 * which changes the page and sends the request for the list.
 */
namespace Tarvel.Online;

/// <summary>The lobby's first screen: the player's games, or the tournaments.</summary>
public sealed class ChoicePanel : LobbyPage
{
    protected override void GoBack() => Lobby.CloseLobby();

    /// <summary>
    /// PlayerName takes a User while CurrentUser is an Owner, so the two fields it reads are
    /// carried over.
    /// </summary>
    protected override Widget Build() => Frame("lobby.title", "Crew",
        Columns(
            Choice("lobby.games", "lobby.games.hint", "Tractor", Lobby.DisplayGamesForUser),
            Choice("lobby.tournaments", "lobby.tournaments.hint", "Victory", Lobby.DisplayTournamentsForUser)).Grow(),
        Switch(() => Lobby.CurrentUser, user => user is null ? null : PlayerName(new() { username = user.username, _id = user._id }))
            .MaxWidth(320),
        MainButton("lobby.signOut", Lobby.SignOut, Tone.Plain, Glyph.Logout));

    /// <summary>
    /// Lobby shows this page before the service has said who the player is, so the cards stay
    /// disabled until CurrentUser is set.
    /// </summary>
    private Button Choice(LocalizedText title, LocalizedText hint, Artwork picture, Action onClick) => CardButton(onClick, Column(
            Illustration(picture, 280),
            Lines(Display(title).Tinted(Theme.Forest).AlignCenter(), Body(hint).AlignCenter()).Gap(6).Pad(Theme.Margin, 0).Grow()).Grow())
        .Across(Align.Stretch).Pad(12).Grow().EnabledWhen(() => Lobby.CurrentUser is not null);
}
