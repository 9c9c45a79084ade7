using System.Collections.Concurrent;

namespace Tarvel.Dev;

/// <summary>One seeded go at a trial, and what came of it. Consecutive seeds go round the catalogue.</summary>
internal sealed class Round(Trial trial, int seed)
{
    /// <summary>Many times what the longest round takes on a busy machine.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(4);

    public static IReadOnlyList<ListedScenario> Catalogue { get; } = ListedScenario.In(Repository.Content);

    public Trial Trial => trial;

    public int Seed => seed;

    public Random Chance { get; } = new(seed);

    public ListedScenario Scenario => Catalogue[seed % Catalogue.Count];

    /// <summary>Where the round has got to, for the report of a failure.</summary>
    public string Doing { get; set; } = "starting";

    public ConcurrentQueue<string> Failures { get; } = [];

    /// <summary>How much was tried, which tells a sound game from an idle trial.</summary>
    public ConcurrentDictionary<string, int> Counts { get; } = [];

    public void Count(string name, int more = 1) => Counts.AddOrUpdate(name, more, (_, sum) => sum + more);

    public void Fail(string what) => Failures.Enqueue($"{Doing}: {what}");

    public bool OneIn(int times) => Chance.Next(times) == 0;

    public T Pick<T>(params IReadOnlyList<T> among) => among[Chance.Next(among.Count)];

    /// <summary>Plays on a thread of its own, which is left behind if it hangs.</summary>
    public void Play()
    {
        var player = new Thread(PlayHere) { IsBackground = true };
        player.Start();
        if (!player.Join(Patience))
            Fail("it hangs");
    }

    /// <summary>The text of a save of the round's scenario, as a careful or an idle player has it on a turn drawn at random.</summary>
    public byte[] SaveOfAnyTurn()
    {
        using var game = new HeadlessGame(Scenario.Content, seed);
        if (!game.Begin(Scenario.Index))
            throw new InvalidOperationException(string.Join('\n', game.Log.Errors));

        var farm = new Farm(game.Scene);
        Player player = OneIn(3) ? new IdlePlayer(farm) : new CarefulPlayer(farm, Hints.Of(Scenario));
        byte[] save = game.Save();

        // The last few turns are drawn more often, since an ending can only be met from there.
        int turns = farm.Clock.TurnCount - 2 - Chance.Next(OneIn(3) ? 4 : farm.Clock.TurnCount - 1);
        for (; turns > 0 && farm.Victory.Outcome is null; turns--)
        {
            player.PlayTurn(() => game.Tick());
            game.NextTurn();
        }

        return farm.Victory.Outcome is null ? game.Save() : save;
    }

    private void PlayHere()
    {
        try
        {
            trial.Play(this);
        }
        catch (Exception failure)
        {
            Fail(failure is StuckException ? failure.Message : $"{failure}");
        }
    }
}
