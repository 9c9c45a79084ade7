namespace Tarvel.Online;

/// <summary>One screen of the lobby: a window with a way back, and a word on the request that it waits for.</summary>
public abstract class LobbyPage : MenuPage
{
    protected Lobby Lobby => field ??= Scene.Require<Lobby>();

    protected TimeProvider Clock => App.Device.Clock;

    protected WindowFrame Frame(LocalizedText title, Artwork emblem, Widget page, params IEnumerable<Widget?> buttons) =>
        WindowFrame.Window(title, emblem, Lobby.CloseLobby,
            page,
            Row(
                BackButton(),
                Row(Spinner(28), Body("lobby.waiting").OneLine()).VisibleWhen(() => Lobby.IsWaiting),
                Notice("lobby.failed").VisibleWhen(() => Lobby.HasFailed),
                Spacer()).Gap(Theme.Pad).With(buttons));

    /// <summary>A player's name, marked when it is our own.</summary>
    protected Row PlayerName(User user)
    {
        bool isMe = user._id == Lobby.CurrentUser?._id;
        return Row(
            Badge(Glyph.Account, isMe ? Theme.Forest : Theme.Rim, 32),
            Strong().Sent(user.username),
            isMe ? Chip("lobby.you", Theme.Gold).Rigid() : null).Gap(10);
    }

    /// <summary>The name of a game, over its dates.</summary>
    protected Column GameInfo(Game game) => Lines(
        Title().SentName(game.name).Tinted(Theme.Forest),
        Body(Term("lobby.period").With("START", Clock.DateAndTime(game.startDate)).With("END", Clock.DateAndTime(game.endDate))).OneLine());
}
