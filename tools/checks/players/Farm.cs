/*
 * Gives the scripted players one handle on a running game: the managers to read, the jobs on
 * offer, and shortcuts for selling and buying seed. The managers are looked up once, when the Farm
 * is built, so an instance belongs to one scene. OpenJobs walks the active offers of each place
 * and drops one-click actions, repeatable ones already assigned, and those without a usable
 * operation; MandatoryJobs narrows that list. Both return a new list, which does not follow later
 * launches, so callers ask again after acting.
 */
namespace Tarvel.Checks;

/// <summary>What a player sees of one running game.</summary>
public sealed class Farm(Scene scene)
{
    public Scene Scene => scene;
    public TurnHandler Clock { get; } = scene.Require<TurnHandler>();
    public FinanceManager Finance { get; } = scene.Require<FinanceManager>();
    public InventoryMarketManager Market { get; } = scene.Require<InventoryMarketManager>();
    public EmployeeManager Team { get; } = scene.Require<EmployeeManager>();
    public TechnologyManager Research { get; } = scene.Require<TechnologyManager>();
    public IndicatorsManager Scores { get; } = scene.Require<IndicatorsManager>();
    public StrategicChoicesManager Choices { get; } = scene.Require<StrategicChoicesManager>();
    public VictoryDefeatManager Victory { get; } = scene.Require<VictoryDefeatManager>();
    public GlobalActionableManagers Registry { get; } = scene.Require<GlobalActionableManagers>();
    public FieldsManager Fields { get; } = scene.Require<FieldsManager>();
    public BuildingsManager Buildings { get; } = scene.Require<BuildingsManager>();
    public MarketCounter Counter { get; } = new(scene);
    public Bank Bank { get; } = new(scene);
    public SeedChooser Seeds { get; } = new(scene);

    /// <summary>
    /// Looked up at each read, unlike the managers, so it follows a change of the current scenario.
    /// </summary>
    public SOScenarioGlobalParameters Scenario => scene.Require<ScenarioManager>().CurrentScenario;

    /// <summary>
    /// A scene without an animal manager simply has no herds.
    /// </summary>
    public IEnumerable<AnimalStructure> Herds => scene.Find<AnimalProductionManager>()?.AnimalsStructure.Values.AsEnumerable() ?? [];

    /// <summary>
    /// The status is tested during enumeration, so a field acquired later appears the next time
    /// this is walked.
    /// </summary>
    public IEnumerable<Field> OwnedFields => Fields.Fields.Where(plot => plot.AcquisitionStatus == AcquisitionStatus.Acquired);

    /// <summary>
    /// Reads the managers' own lists lazily. Copy it before launching anything in a loop, as
    /// RecklessPlayer does, or the launches may change the lists being walked.
    /// </summary>
    public IEnumerable<ActionContext> Running => Buildings.ActionContextList.Concat(Fields.ActionContextList);

    public float YearsLeft => (float)TurnHandler.ConvertDuration((Clock.EndDate - Clock.CurrentDate).TotalDays, TimeUnit.Day, TimeUnit.Year);

    /// <summary>The operations that can be started now, buildings first.</summary>
    public List<Job> OpenJobs() =>
    [
        .. from place in Registry.Actionables
           from offer in place.ActionsAreActiveDictionnary
           where offer.Value && !offer.Key.OneClickAction && !Registry.IsRepeatableActionAlreadyAssigned(offer.Key, place)
           let operation = Registry.GetAActionFromSOAction(offer.Key)
           where operation is not (null or ActionShowBasement)
           select new Job(operation, place),
    ];

    /// <summary>The operations without which the turn cannot end.</summary>
    public List<Job> MandatoryJobs() =>
        Registry.AllMandatoryActionsAssigned ? [] : OpenJobs().FindAll(job => job.Action.IsMandatory && job.Place.NeedsAction);

    /// <summary>Sells under the best contract open to the farm, where the item needs one.</summary>
    public bool Sell(SOInventoryItemArchetype kind, int quantity) =>
        Counter.Sell(kind, quantity, MarketCounter.NeedsContract(kind) ? Counter.BestContract : null);

    /// <summary>Buys what the field lacks of a seed, and chooses it.</summary>
    public bool SupplySeed(LaunchDraft draft, SOSeed seed)
    {
        // If the field needs 100 and 30 are in stock, 70 are bought; with 120 in stock the result
        // is -20 and nothing is bought. The draft must target a Field, or the cast throws. A
        // failed purchase leaves the seed unchosen.
        var missing = Seeds.RequiredQuantity(seed, (Field)draft.Target) - Market.QuantityOf(seed);
        return (missing <= 0 || Counter.Buy(seed, missing)) && draft.ChooseSeed(seed);
    }
}
