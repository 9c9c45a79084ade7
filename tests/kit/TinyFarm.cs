namespace Tarvel.Tests;

/// <summary>A game of the small farm that the tests share: 121 monthly turns from January 2025.</summary>
public sealed class TinyFarm(Action<SOScenarioGlobalParameters>? adjust = null, int character = 0, int seed = 1)
    : TestGame(TestContent.Tiny, scenario: 0, character, seed, adjust);
