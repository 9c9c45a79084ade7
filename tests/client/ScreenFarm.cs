namespace Tarvel.Tests;

/// <summary>The tiny farm with the game's whole interface over it, and a hand to play it.</summary>
public sealed class ScreenFarm(Action<SOScenarioGlobalParameters>? adjust = null, int character = 0)
    : ScreenGame(TestContent.Tiny, scenario: 0, character, adjust);
