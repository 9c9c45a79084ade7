namespace Tarvel.Beehives;

/// <summary>Settles swarms in the hives.</summary>
public sealed class ActionBeehivesColonize : BeehivesAction;
