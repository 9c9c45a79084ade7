namespace Tarvel.Market;

/// <summary>A quantity for each of several item kinds.</summary>
public sealed class SOItemArchetypeFloatDictionary : OrderedDictionary<SOInventoryItemArchetype, float>;
