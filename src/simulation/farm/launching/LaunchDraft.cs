namespace Tarvel.Launching;

/// <summary>
/// One launch in the making: the choices of the action window without the window. Nothing touches the farm before
/// <see cref="Validate"/>. A move that the player could not make returns false and changes nothing.
/// </summary>
public sealed class LaunchDraft
{
    private InventoryItem? item;

    /// <summary>Starts from the initial technique, or from the technique and crew of the operation that already runs there.</summary>
    public LaunchDraft(SOAction action, Actionable target)
    {
        Action = action;
        Target = target;
        var registry = Scene.Require<GlobalActionableManagers>();
        Operation = registry.GetAActionFromSOAction(action);
        Running = registry.GetActionContext(action, target);
        Crew = new CrewChoice(this);
        Places = new PlaceChoice(this);
        Transformation = action.HasTransformItemCard ? new TransformationChoice(this) : null;

        ChooseInitialTechnique();
        if (Running is not null)
        {
            if (Buttons.Any(button => button.buttonId == Running.Launch.TechniqueIndex))
                Technique = Running.Launch.TechniqueIndex;
            Crew.Reselect(Running.EmployeesList);
        }
    }

    /// <summary>Raised after each choice.</summary>
    public GameEvent Changed { get; } = new();

    public SOAction Action { get; }

    /// <summary>The field or building that the draft was opened on.</summary>
    public Actionable Target { get; }

    /// <summary>The running operation that this launch would replace.</summary>
    public ActionContext? Running { get; }

    public CrewChoice Crew { get; }

    public PlaceChoice Places { get; }

    /// <summary>Only for an operation that transforms a stock.</summary>
    public TransformationChoice? Transformation { get; }

    /// <summary>The id of the chosen button, which is the index of a technique or of an upgrade.</summary>
    public int Technique { get; private set; } = ActionOptions.NoTechnique;

    public SOSeed? Seed { get; private set; }

    /// <summary>The operation only shows information: there is nothing to launch.</summary>
    public bool IsInformative => Operation is null;

    public bool IsPurchase => Operation is ActionBuy;

    public bool IsLaunched { get; private set; }

    /// <summary>The choices as they stand now. Sowing offers none before its seed is chosen.</summary>
    public ActionTechniqueButtonData[] Buttons =>
        Action.HasTechniquesInfosBlock && !AwaitsSeed ? TechniqueButtons.For(Action, Target) : [];

    /// <summary>The seeds in stock that are in season, with what the field takes of each.</summary>
    public IEnumerable<SeedOption> SeedOptions => Action.HasSeedsInfosBlock && Target is Field sown ? Seeds.Held(sown) : [];

    public LaunchObstacle Obstacle => LaunchRules.ObstacleTo(this);

    public bool CanValidate => Obstacle == LaunchObstacle.None;

    public bool CanBorrow => Loan is not null;

    /// <summary>
    /// The loan of <see cref="AmountToFinance"/>, for the player to adjust. There is one only for a launch that needs nothing
    /// but money, and only if the launch can then be paid.
    /// </summary>
    public LoanRequest? Loan =>
        Action.HasLoanButton
        && Obstacle is LaunchObstacle.None or LaunchObstacle.CannotPay
        && Bank.RequestFor(Target.Archetype, AmountToFinance) is { Amount: > 0 } request
        && (!IsPurchase || Scene.Require<FinanceManager>().CheckEnoughMoneyToBuy(AmountToFinance - request.Amount + request.AdminFees))
            ? request
            : null;

    /// <summary>All that a purchase or an upgrade books.</summary>
    public float AmountToFinance => Operation?.ComputeCost(LaunchOn(Target, Technique)) ?? 0;

    /// <summary>The kinds that a technique needs and that the farm does not hold.</summary>
    public IEnumerable<SOInventoryItemArchetype> MissingItems(int buttonId) => Action.GetTechnique(buttonId).RequiredInventoryItemsList
        .Where(kind => Scene.Require<InventoryMarketManager>().InventoryInScene.OfKind(kind) is null);

    /// <summary>The works that a button stands for, when the operation upgrades a building.</summary>
    public BuildingUpgrade? UpgradeOf(int buttonId) =>
        Operation is ActionUpgradeBuilding && Target is Building building ? building.BuildingUpgrades.ElementAtOrDefault(buttonId) : null;

    /// <summary>The picture of the technique or of the works that a button stands for.</summary>
    public PictureName PictureOf(int buttonId) => UpgradeOf(buttonId)?.Picture ?? Action.GetTechnique(buttonId).Picture;

    public LaunchFigures Figures => FiguresWith(Technique);

    internal Scene Scene => Target.Scene;

    /// <summary>None for an operation that only shows information.</summary>
    internal AAction? Operation { get; }

    internal bool AwaitsSeed => Action.HasSeedsInfosBlock && Seed is null;

    private SeedChooser Seeds => field ??= new SeedChooser(Scene);

    private Bank Bank => field ??= new Bank(Scene);

    public bool ChooseTechnique(int buttonId)
    {
        if (!Buttons.Any(button => button.buttonId == buttonId && button.isAvailable))
            return false;

        SetTechnique(buttonId);
        Changed.Invoke();
        return true;
    }

    /// <summary>Takes a seed that is in season and of which there is enough; the technique goes back to the initial one.</summary>
    public bool ChooseSeed(SOSeed seed)
    {
        if (!SeedOptions.Any(option => option.Seed == seed && option.IsEnough))
            return false;

        Seed = seed;
        ChooseItem(new InventoryItem(seed, 0));
        return true;
    }

    /// <summary>What a launch on one place takes from the stock: each field its own quantity of seed.</summary>
    public InventoryItem? ItemFor(Actionable place) => Seed is not null && place is Field sown
        ? new InventoryItem(Seed, Seeds.RequiredQuantity(Seed, sown))
        : item;

    /// <summary>The figures as they would be with another button, available or not.</summary>
    public LaunchFigures FiguresWith(int buttonId) => LaunchFigures.Of(this, buttonId);

    /// <summary>Launches on every chosen place, once, and closes the action window if there is one.</summary>
    public bool Validate()
    {
        if (!CanValidate)
            return false;

        Start();
        return true;
    }

    /// <summary>Takes <see cref="Loan"/> on the player's terms and launches with it, so that no loan is had without its purchase.</summary>
    public bool ValidateWithLoan(LoanRequest request)
    {
        if (Loan?.Amount != request.Amount || !Bank.TakeItemLoan(Target.Archetype, request))
            return false;

        Start();
        return true;
    }

    internal Launch LaunchOn(Actionable place, int technique) => Launch.Preview(Action, place, technique, ItemFor(place));

    internal void ChooseItem(InventoryItem chosen)
    {
        item = chosen;
        ChooseInitialTechnique();
        Changed.Invoke();
    }

    private void Start()
    {
        IsLaunched = true;
        Scene.Require<ActionWindowsManager>()
            .ApplyActionToMultipleActionables(Places.Selected, Action, ItemFor, Crew.Selected, Technique);
    }

    private void ChooseInitialTechnique()
    {
        var initial = Action.InitialTechnique;
        var buttons = Buttons;
        var isOffered = Action.HasTechnique(initial) && buttons.Any(button => button.buttonId == initial && button.isAvailable);
        var first = buttons.FirstOrDefault()?.buttonId ?? ActionOptions.NoTechnique;
        SetTechnique(isOffered || !Action.HasTechniquesInfosBlock ? initial : first);
    }

    private void SetTechnique(int technique)
    {
        Technique = technique;
        Crew.Reselect(Crew.Selected);
    }
}
