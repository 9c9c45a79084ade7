namespace Tarvel.Core;

/// <summary>The first scenario as earlier versions laid it out. Only their saves load it.</summary>
public sealed class OldScenarioLayout
{
    /// <summary>A save of the first scenario with more fields than this belongs to the older layout.</summary>
    public const int MostCurrentFields = 40;

    public required ScenarioData scenarioData;
}
