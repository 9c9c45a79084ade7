namespace Tarvel.Actions;

/// <summary>The operations that one kind of building offers once it is owned.</summary>
public sealed class ArchetypeActions
{
    public required SOInventoryItemArchetype Archetype { get; init; }
    public bool IsUpgradable { get; init; }
    public SOActionBoolDictionary ListActions { get; init; } = [];
}
