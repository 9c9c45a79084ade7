/*
 * Presents a game before it is played: its scenario, its rules and target scores, and its players.
 * Lobby fetches the data and loads the scenario first, then calls For and shows the page. The play
 * button passes the game and the player's own id back to Lobby.Play, which resumes a save or
 * starts anew.
 */
namespace Tarvel.Online;

/// <summary>The rules and the players of one game or tournament, and the way into it.</summary>
public sealed class GameLobbyPanel : LobbyPage
{
    private const float PlayerHeight = 44;

    private LobbyGame shown = null!;
    /// <summary>
    /// An empty playedGameId means that no entry of the player's own was found; Lobby.Play answers
    /// it with an error.
    /// </summary>
    private string playedGameId = "", startDate = "";
    private Action back = () => { };

    /// <summary>
    /// Read from the clock at each call. A date that cannot be read compares as false, so the game
    /// counts as not started and the play button stays disabled.
    /// </summary>
    private bool HasStarted => Clock.IsPast(startDate);

    public GameLobbyPanel For(LobbyGame game, string ownPlayedGameId, string start, Action backAction)
    {
        (shown, playedGameId, startDate, back) = (game, ownPlayedGameId, start, backAction);
        return this;
    }

    protected override void GoBack() => back();

    protected override Widget Build() => Frame("lobby.enter", "Crew",
        Column(GameInfo(shown.Game), Columns(Scenario().Width(340), Rules().Grow(), Players().Width(320)).Gap(12).Grow()).Gap(12).Grow(),
        Notice("lobby.notStarted", warning: false).VisibleWhen(() => !HasStarted),
        MainButton("lobby.play", () => Lobby.Play(shown, playedGameId), icon: Glyph.Play).MinWidth(220).EnabledWhen(() => HasStarted));

    private static Row Target(LocalizedText name, CriteriaType criterion, float score) =>
        Rule(name, CriterionBadge(criterion), Format.Number(score, 2));

    private static Row Rule(LocalizedText name, Widget icon, LocalizedText value) =>
        Row(icon, Body(name).OneLine().Rigid(), Strong(value).Wrap(2).AlignRight().Grow()).Gap(10).MinHeight(38).Named(name.Term);

    private Column Scenario()
    {
        // Not null here, because Lobby chooses and loads the scenario before it shows this page.
        var entry = Loader.CurrentScenarioSelectParameters!;
        return Card(
            ScenarioPreview.Of(entry, 160),
            Heading(entry.scenarioNameLocalized).Wrap(),
            Scroll(Body(entry.scenarioDescription)).Grow());
    }

    private Column Rules()
    {
        // Properties without ratings still list the four targets, with the default values of a new
        // object.
        var ratings = shown.Properties.ratings ?? new();
        return Card(
            Rubric("lobby.rules"),
            Rule("lobby.rule.turn", Badge(Glyph.CalendarMonth, Theme.Moss), TurnDuration()),
            Target("lobby.rule.global", CriteriaType.Global, ratings.global),
            Target("lobby.rule.economy", CriteriaType.Economy, ratings.economical),
            Target("lobby.rule.environment", CriteriaType.Environment, ratings.environmental),
            Target("lobby.rule.social", CriteriaType.Social, ratings.social),
            Rule("lobby.rule.research", Badge(Glyph.Flask, Theme.Moss), shown.Techno?.Title ?? "lobby.rule.research.none"),
            Rule("lobby.rule.choice", Badge(Glyph.SignDirection, Theme.Moss), shown.Choice?.Title ?? "lobby.rule.choice.none"));
    }

    // A game that keeps the scenario's own calendar need not name a length.
    private LocalizedText TurnDuration()
    {
        float length = shown.Properties.turnLength;
        // The length is tested first, so 0 gives the scenario's wording whatever the unit.
        // Otherwise 2 weeks take the plural and 1 week the singular, as does half a week. A unit
        // number outside the four falls to the last case.
        LocalizedText unit = (TimeUnit)shown.Properties.turnUnit switch
        {
            _ when length <= 0 => "lobby.unit.scenario",
            TimeUnit.Day => length > 1 ? "lobby.unit.days" : "lobby.unit.day",
            TimeUnit.Week => length > 1 ? "lobby.unit.weeks" : "lobby.unit.week",
            TimeUnit.Month => length > 1 ? "lobby.unit.months" : "lobby.unit.month",
            TimeUnit.Year => length > 1 ? "lobby.unit.years" : "lobby.unit.year",
            _ => "lobby.unit.scenario",
        };
        return unit.With("TURNAMOUNT", length);
    }

    private Column Players() =>
        Card(Rubric("lobby.players"), LongList(() => shown.Players, PlayerHeight, played => PlayerName(played.user), gap: 0).Grow());
}
