namespace Tarvel.Landscaping;

/// <summary>The upkeep of an orchard, which still counts as maintained after the upkeep stops.</summary>
public sealed class ActionMaintainTrees : ActionFieldUpkeep;
