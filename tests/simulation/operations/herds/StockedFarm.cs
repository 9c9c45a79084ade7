namespace Tarvel.Tests.Herds;

/// <summary>The tiny farm with its livestock buildings in service, and the stock that a test asks for.</summary>
internal sealed class StockedFarm : TestGame
{
    /// <param name="stock">Such as "100 Sow, 3 Boar".</param>
    /// <param name="calendar">Turns of another length than a month.</param>
    public StockedFarm(string stock = "", RegularCalendar? calendar = null)
        : base(TestContent.Tiny, adjust: scenario => Prepare(scenario, stock, calendar))
    {
        var buildings = Get<BuildingsManager>().Buildings;
        foreach (var building in buildings.Where(building => building.AcquisitionStatus == AcquisitionStatus.NotAvailable))
        {
            building.ChangeAcquisitionStatus(AcquisitionStatus.Acquired);
            building.Refresh();
        }
    }

    public AnimalProductionManager Herds => Get<AnimalProductionManager>();
    public InventoryMarketManager Market => Get<InventoryMarketManager>();
    public FinanceManager Finance => Get<FinanceManager>();
    public ActionCapacity Farmer => Get<EmployeeManager>().Employees[0].ActionCapacity;

    public int Count(string item) => Market.QuantityOf(Asset<SOInventoryItemArchetype>(item));

    public void Add(string item, int quantity) => Market.AddItemInventory(Asset<SOInventoryItemArchetype>(item), quantity);

    public AAction Operation(string name) => Get<GlobalActionableManagers>().GetAActionFromSOAction(Asset<SOAction>(name))!;

    /// <summary>A draft of the operation on the place of that name, or else on the building that has the operation.</summary>
    public LaunchDraft Draft(string operation, string? place = null)
    {
        var registry = Get<GlobalActionableManagers>();
        var action = Asset<SOAction>(operation);
        var target = place is null ? registry.GetActionableFromSOAction(action) : registry.GetActionableFromString(place);
        return new LaunchDraft(action, target!);
    }

    public void Launch(string operation, int? technique = null)
    {
        var draft = Draft(operation);
        if (technique is { } buttonId)
            Assert.True(draft.ChooseTechnique(buttonId));
        if (draft.Crew.Selected.Count == 0)
            draft.Crew.Toggle(Farmer);
        Assert.True(draft.Validate(), $"{operation}: {draft.Obstacle}");
    }

    /// <summary>The operations that the ledger gains while something is done.</summary>
    public List<FinanceOperation> BookedBy(Action work)
    {
        var before = Finance.FinancialOperationsList.Count;
        work();
        return [.. Finance.FinancialOperationsList.Skip(before)];
    }

    /// <summary>One weekly step of everything that runs, without leaving the turn.</summary>
    public void PassWeek() => Clock.WeekPassed.Invoke();

    /// <summary>The stacks that a text such as "100 Sow, 3 Boar" lists.</summary>
    public static IEnumerable<(string Item, int Quantity)> Parse(string stock) => stock
        .Split(", ", StringSplitOptions.RemoveEmptyEntries)
        .Select(entry => entry.Split(' '))
        .Select(words => (words[1], int.Parse(words[0], CultureInfo.InvariantCulture)));

    public void AssertStock(string stock) => Assert.Equal(Parse(stock), Parse(stock).Select(entry => (entry.Item, Count(entry.Item))));

    private static void Prepare(SOScenarioGlobalParameters scenario, string stock, RegularCalendar? calendar)
    {
        if (calendar is not null)
            scenario.Turns = calendar;

        foreach (var (item, quantity) in Parse(stock))
        {
            var kind = scenario.scenarioItems.listItems.First(listed => listed.ItemArchetype.Name == item).ItemArchetype;
            scenario.playersInventoryAtStartup.listItems.Add(new InventoryItem(kind, quantity));
        }
    }
}
