namespace Tarvel.Livestock;

/// <summary>Attends the farrowings. It costs money and hours; the piglets follow from the number of sows.</summary>
public sealed class ActionPigBirthingBirth : RunningBuildingAction;
