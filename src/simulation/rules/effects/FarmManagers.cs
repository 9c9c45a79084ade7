/*
 * Gives the rule handlers one object through which to reach the managers of a scene. Each property
 * asks the scene again on every access and keeps nothing, so the object can be built before any
 * manager is needed. The lookups by name at the end can give null, which the calling rule has to
 * handle.
 */
namespace Tarvel.Effects;

/// <summary>Everything that a rule can test or change, each part looked up when a rule first needs it.</summary>
internal sealed class FarmManagers(Scene scene)
{
    public Scene Scene => scene;

    public ILogger Log => scene.App.Log;

    public DateTime Today => scene.Require<TurnHandler>().CurrentDate;

    public InterconnectedSystemsManager Rules => scene.Require<InterconnectedSystemsManager>();

    public TechnologyManager Research => scene.Require<TechnologyManager>();

    public FinanceManager Finance => scene.Require<FinanceManager>();

    public InventoryMarketManager Market => scene.Require<InventoryMarketManager>();

    public EmployeeManager Team => scene.Require<EmployeeManager>();

    public IndicatorsManager Scores => scene.Require<IndicatorsManager>();

    public BuildingsManager Buildings => scene.Require<BuildingsManager>();

    public FieldsManager Fields => scene.Require<FieldsManager>();

    public GlobalActionableManagers Actionables => scene.Require<GlobalActionableManagers>();

    public AnimalActivationManager AnimalGroups => scene.Require<AnimalActivationManager>();

    /// <summary>Fails the rule in a scenario that has no animals.</summary>
    public AnimalProductionManager Herds => scene.Find<AnimalProductionManager>() ?? throw new RuleException(RuleErrors.NoHerd);

    /// <summary>
    /// For rules that must also work without animals, where Herds would throw. The empty dictionary
    /// is made anew on each access, so anything added to it is lost.
    /// </summary>
    public AnimalAnimalStructureDictionary HerdsIfAny => scene.Find<AnimalProductionManager>()?.AnimalsStructure ?? [];

    public InventoryItem? CatalogueItem(string name) => Market.ScenarioItems.Named(name);

    public InventoryItem? HeldItem(string name) => Market.InventoryInScene.Named(name);

    public SOAction? Operation(string name) => Actionables.GetSOActionFromString(name);
}
