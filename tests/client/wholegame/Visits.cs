namespace Tarvel.Tests.WholeGame;

/// <summary>Errands in the windows of the Breton farm. Each checks that what the window said is what then happens.</summary>
internal sealed class Visits(ScreenGame game)
{
    private SyntheticPointer Hand => game.Hand;

    private FinanceManager Finance => game.Get<FinanceManager>();

    private EmployeeManager Team => game.Get<EmployeeManager>();

    /// <summary>What is done once in a game.</summary>
    public void SetUpTheFarm()
    {
        ManageTheCrew();
        VisitTheBank();
        game.OpenAction("BuyBuilding", "Orchard");
        game.ValidateWithLoan();
        Assert.Equal(AcquisitionStatus.Acquired, game.Building("Orchard").AcquisitionStatus);

        game.ClickThrough(nameof(ButtonReference.RotationTable), nameof(ButtonReference.RotationExit));
        game.ClickThrough("pause", "settings.title", "common.close", "pause.save", "saves.new");
        game.ClickThrough("pause.save", "save0", "saves.overwrite", "confirm", "pause.resume");
        Assert.Equal(Finance.Treasury, Assert.Single(game.Get<SaveManager>().ListSaves()).money);
    }

    public void SowEveryBareField(string seed)
    {
        string[] fields = [.. game.Get<FieldsManager>().Fields.Select(field => field.Name).Where(field => game.Offers("Sow", field))];
        var kind = game.Asset<SOSeed>(seed);
        int needed = fields.Sum(field => new SeedChooser(game.Scene).RequiredQuantity(kind, game.Field(field)));
        game.AskToTrade(seed, needed, selling: false);
        game.AssertGains(-game.Figure($"{seed}/total"), () => game.ClickAndWait(nameof(ButtonReference.BuyValidationYes)));
        game.LeaveMarket();

        game.OpenAction("Sow", fields[0]);
        game.ChooseSeed(seed);
        game.ChooseCrew();
        game.AddFields(fields[1..]);
        game.ClickAndWait("validate fields");
        Assert.All(fields, field => Assert.Same(kind, game.Field(field).Seed));
    }

    public void Sell(Predicate<SOInventoryItemArchetype> isForSale)
    {
        foreach (var stack in game.Get<InventoryMarketManager>().InventoryInScene.FindAll(stack => isForSale(stack.ItemArchetype)))
        {
            string item = stack.ItemArchetype.Name;
            game.AskToTrade(item, stack.Quantity, selling: true);
            var (announced, button) = game.Get<SellContractWindow>().IsOpen
                ? (game.Figure("proceeds"), ButtonReference.SellUnderContract)
                : (game.Figure($"{item}/total"), ButtonReference.BuyValidationYes);
            game.AssertGains(announced, () => game.ClickAndWait($"{button}"));
            game.LeaveMarket();
        }
    }

    public void Research()
    {
        var next = game.Get<TechnologyManager>().Statuses.First(technology => technology.IsUnlocked);
        game.ClickThrough(nameof(ButtonReference.ResearchMenu), next.StringId, "research.start", "close");
        Assert.True(next.IsInProgress);
    }

    public void ReadEveryWindow()
    {
        ReadTheAccounts();
        ReadTheScores();

        game.ClickThrough(nameof(ButtonReference.InventoryMenu), "inventory.livestock");
        Assert.Equal(game.Stock("BreedingSow"), game.Figure("BreedingSow"));
        Hand.Click("inventory.fields");
        Assert.Equal(game.Field("Field01").Hectares, game.Figure("Field01"), tolerance: .01);
        game.ClickAndWait(nameof(ButtonReference.InventoryExitMenu));

        game.ClickAndWait("GoalsMenu");
        Assert.All(game.Get<StrategicChoicesManager>().ChoiceTakenList, taken => Hand.Find(taken.StrategicChoice.Id));
        game.ClickAndWait("close");
    }

    // The intern's contract runs out by itself, which asks one more question.
    private void ManageTheCrew()
    {
        game.ClickThrough(nameof(ButtonReference.TeamMenu), nameof(ButtonReference.RecruitTab));
        game.ClickThrough("Noah", "crew.recruit.confirm", "Lina", "crew.recruit.confirm");
        game.ClickThrough("crew.tab.staff", "Lina", "crew.dismiss", "crew.fire.confirm");
        Assert.Equal(["Camille", "Gaston", "Noah"], Team.Employees.Select(employee => employee.EmployeeName));

        game.ClickThrough("Noah", "train");
        game.AssertGains(game.Figure("crew.training.cost"), () => game.ClickAndWait("crew.training.confirm"));
        game.ClickThrough(nameof(ButtonReference.MainCharacterTab), "pay/plus");
        Assert.Equal(Team.MainCharacter!.Salary, game.Figure("salary"));
        game.ClickAndWait(nameof(ButtonReference.TeamExitMenu));
    }

    private void VisitTheBank()
    {
        game.ClickThrough(nameof(ButtonReference.FinanceMenu), nameof(ButtonReference.BankActionTab), "SeasonalCredit/loan.take");
        double instalment = game.Figure("instalment");
        game.ClickAndWait("loan.take");
        Assert.Equal(instalment, Finance.Loans[^1].AmountPerUnitWithRate, tolerance: 1);
        game.ClickThrough("bank.payAll", "bank.payAll.confirm");
        Assert.Equal(0, Finance.TotalLoaned);

        game.ClickThrough("finance.insurance", "FarmInsurance/level1");
        Assert.Equal(game.Figure("FarmInsurance/level1/price"), game.Get<InsuranceManager>().Insurances[0].GetPrice(), tolerance: 1);
        game.ClickThrough("finance.products", "products.retirement/finance.on", "close");
        Assert.True(game.Get<OthersProductsManager>().RetirementSavingsEnabled);
    }

    private void ReadTheAccounts()
    {
        game.ClickThrough(nameof(ButtonReference.FinanceMenu), nameof(ButtonReference.TreasuryProfileTab));
        Assert.Equal(Finance.Treasury, game.Figure("balance"), tolerance: .5);
        game.ClickThrough("finance.operations", "close", "finance.movements", "finance.period.game");

        // All the movements of a game add up to how far its treasury will have come once this turn's payments are settled.
        float due = Finance.TotalPositiveRecurrentFinance - Finance.TotalNegativeRecurrentFinance;
        Assert.Equal(Finance.Treasury + due - Finance.Config.initialTreasury, game.Figure("result"), tolerance: 5);
        game.ClickThrough(nameof(FinanceCategory.PARCELS), "subCategory", "close", "close");
    }

    private void ReadTheScores()
    {
        game.ClickAndWait(nameof(ButtonReference.OpenScoreMenu));
        var scores = game.Get<IndicatorsManager>();
        foreach (var (type, criterion) in scores.Criterias)
        {
            Hand.Click($"score.{type.ToString().ToLowerInvariant()}");
            foreach (var (entry, score) in criterion.Category.Indicators.Zip(criterion.Scores))
                Assert.Equal(score.GetNormalizedScorePlusBonus(scores.MaxScore), game.Figure($"{entry.Indicator.Id}/value"), tolerance: .01);
        }

        game.ClickAndWait(nameof(ButtonReference.ScoreExitMenu));
    }
}
