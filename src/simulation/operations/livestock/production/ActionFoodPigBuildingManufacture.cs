namespace Tarvel.Livestock;

/// <summary>Makes the pigs' feed on the farm.</summary>
public sealed class ActionFoodPigBuildingManufacture : ProcessingAction;
