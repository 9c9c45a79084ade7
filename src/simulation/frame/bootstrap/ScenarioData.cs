namespace Tarvel.Core;

/// <summary>The root of a scenario's data template: its buildings, fields, scripted events and herds.</summary>
public sealed class ScenarioData : Component
{
    public required BuildingsManager Buildings { get; init; }
    public required FieldsManager Fields { get; init; }
    public required ScenarioEventManager Events { get; init; }

    /// <summary>Absent from scenarios without animals.</summary>
    public AnimalProductionManager? AnimalProductionManager { get; init; }
}
