namespace Tarvel.Choices;

/// <summary>An offer as it is put to the player: its position in the scenario and the options open to this farm.</summary>
public sealed record StrategicOffer(int Index, SOMultipleStrategicChoice Source, IReadOnlyList<SOInterconnected> Options);
