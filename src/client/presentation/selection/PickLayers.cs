namespace Tarvel.Presentation;

/// <summary>The layers on which rays find what the player points at.</summary>
public static class PickLayers
{
    /// <summary>The models of buildings.</summary>
    public const string Building = "Building";

    /// <summary>The decks of gardens, which come before the building that they stand on.</summary>
    public const string Deck = "Deck";

    /// <summary>The land that goes with a building.</summary>
    public const string Actionable = "Actionable";
}
