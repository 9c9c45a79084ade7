namespace Tarvel.Tests;

/// <summary>The tiny farm with the game's whole interface over it, and a hand to play it.</summary>
public sealed class ScreenFarm : TestGame
{
    public ScreenFarm(Action<SOScenarioGlobalParameters>? adjust = null, int character = 0)
        : base(TestContent.Tiny, scenario: 0, character, seed: 1, adjust, GameInterface.Install) => Hand = new(this);

    public SyntheticPointer Hand { get; }
}
