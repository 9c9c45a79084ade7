/*
 * Plays whole scenarios without a screen, with a scripted style of player and a fixed seed, and
 * checks how they end, that a load restores what was saved and that a seed repeats its game.
 * Careful builds the base Playtest, and the tests vary it using with: the style, the seed, the
 * autosaves, or an Inspect callback that sees the running game. Catalogue scenarios come from the
 * working copy, tiny from the test content.
 */
namespace Tarvel.Tests.Checks;

public sealed class WholeGameTests
{
    private const string Tiny = "tiny";

    private static readonly ContentLibrary Content = WorkingCopy.OpenContent();

    public static TheoryData<string> Scenarios => [Tiny, .. Catalogue];

    /// <summary>
    /// Pairs each catalogue scenario with each Style; tiny is left out.
    /// </summary>
    public static IEnumerable<object[]> Playtests => Catalogue.SelectMany(_ => Enum.GetValues<Style>(), (name, style) => new object[] { name, style });

    private static IEnumerable<string> Catalogue => ListedScenario.In(Content).Select(scenario => scenario.Name);

    [Theory]
    [MemberData(nameof(Playtests))]
    public void Each_player_meets_the_end_it_deserves_whatever_the_luck(string scenario, Style style)
    {
        var results = Enumerable.Range(1, 3).Select(seed => (Careful(scenario) with { Style = style, Seed = seed }).Run());

        Assert.All(results, result => Assert.True(!result.Failures.Any(), $"{result}\n{string.Join('\n', result.Failures)}"));
    }

    [Theory]
    [MemberData(nameof(Scenarios))]
    public void Loading_any_turn_shows_the_game_that_was_saved(string scenario)
    {
        List<string> differences = [];
        var result = (Careful(scenario) with
        {
            Inspect = game => differences.AddRange(GameSnapshot.ReloadDifferences(game)
                .Select(difference => $"Turn {game.App.Require<TurnHandler>().CurrentTurn}, {difference}")),
        }).Run();

        // A game that broke off early would have compared only some of its turns, so it must reach
        // an outcome without errors.
        Assert.True(result is { Errors: [], Outcome: not null }, string.Join('\n', result.Errors));
        Assert.True(differences.Count == 0, string.Join('\n', differences.Take(20)));
    }

    [Theory]
    [MemberData(nameof(Scenarios))]
    public void One_seed_and_the_same_moves_give_the_same_game_whether_or_not_it_is_saved(string scenario)
    {
        List<GameSnapshot> Play(bool writesAutosaves)
        {
            List<GameSnapshot> states = [];
            (Careful(scenario) with { Seed = 7, WritesAutosaves = writesAutosaves, Inspect = game => states.Add(new(game.Scene)) }).Run();
            return states;
        }

        var (first, second) = (Play(writesAutosaves: false), Play(writesAutosaves: true));

        // If the first and last states were alike, finding no differences below would prove
        // nothing.
        Assert.NotEmpty(first[0].DifferencesTo(first[^1]));
        // Zip stops at the shorter list, so a difference in length has to be caught here.
        Assert.Equal(first.Count, second.Count);
        Assert.Empty(first.Zip(second).SelectMany(pair => pair.First.DifferencesTo(pair.Second)).Take(20));
    }

    /// <summary>
    /// Careful must win, Idle must lose on Global and Reckless on Environment; another end fails,
    /// even a win for Idle.
    /// </summary>
    [Theory]
    [InlineData(Style.Careful, true, CriteriaType.None, true)]
    [InlineData(Style.Careful, false, CriteriaType.Global, false)]
    [InlineData(Style.Careful, false, CriteriaType.Social, false)]
    [InlineData(Style.Idle, true, CriteriaType.None, false)]
    [InlineData(Style.Idle, false, CriteriaType.Global, true)]
    [InlineData(Style.Reckless, true, CriteriaType.None, false)]
    [InlineData(Style.Reckless, false, CriteriaType.Global, false)]
    [InlineData(Style.Reckless, false, CriteriaType.Environment, true)]
    public void A_playtest_passes_on_its_players_outcome_and_without_errors(Style style, bool wins, CriteriaType cause, bool passes)
    {
        // The outcome is supplied by hand, so no game is played.
        var result = new PlaytestResult(Careful(Tiny) with { Style = style }, new GameOutcome(wins, cause), []);

        Assert.Equal(passes, !result.Failures.Any());
        Assert.Contains("an error", (result with { Errors = ["an error"] }).Failures);
    }

    /// <summary>
    /// In throws when no scenario has the name, so index 0 exists.
    /// </summary>
    private static Playtest Careful(string scenario) =>
        new(ListedScenario.In(scenario == Tiny ? TestContent.Tiny : Content, scenario)[0], Style.Careful);
}
