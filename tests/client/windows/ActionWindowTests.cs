namespace Tarvel.Tests.Windows;

public sealed class ActionWindowTests : IDisposable
{
    private readonly ScreenFarm farm = new();

    private SyntheticPointer Hand => farm.Hand;

    private bool CanValidate => Hand.Find("ValidateAction").IsEnabled;

    public void Dispose() => farm.Dispose();

    [Fact]
    public void SowingNeedsASeedAndACrewAndADoubleClickSowsOnce()
    {
        farm.AddStock("WheatSeed", 3000);
        farm.OpenAction("Sow", "North");
        Assert.False(CanValidate);
        Assert.Null(Hand.TryFind("technique Plough"));
        Hand.AssertTidy();

        farm.ChooseSeed("WheatSeed");
        Hand.Click("technique Plough");
        Assert.False(CanValidate);
        farm.ChooseCrew();
        Assert.Equal("1/2", Hand.Read("crew count"));
        Assert.Contains("−€1,000", Hand.Read("details"), StringComparison.Ordinal);
        Hand.AssertTidy();

        var validate = Hand.Find("ValidateAction").ScreenBounds;
        Assert.Equal(1000, farm.Spent(() =>
        {
            Hand.ClickAt(new(validate.MidX, validate.MidY));
            Hand.ClickAt(new(validate.MidX, validate.MidY));
        }));
        Assert.Equal(1500, farm.Stock("WheatSeed"));
        Assert.False(farm.Get<ActionWindow>().IsOpen);
    }

    // North takes 1,500 kg; South counts as 2 ha and takes 300.
    [Theory]
    [InlineData(1799, false)]
    [InlineData(1800, true)]
    public void TheMapOffersAFieldOnlyWhileTheSeedCoversIt(int stock, bool isOffered)
    {
        farm.AddStock("WheatSeed", stock);
        farm.OpenAction("Sow", "North");
        farm.ChooseSeed("WheatSeed");
        farm.ChooseCrew();
        farm.AddFields(isOffered ? ["South"] : []);
        Assert.Equal(isOffered, Hand.Find($"Field_{farm.Field("South").Id}").IsEnabled);
        Hand.AssertTidy();

        farm.ClickAndWait("validate fields");
        Assert.Equal((isOffered ? 0 : 299, isOffered), (farm.Stock("WheatSeed"), farm.Field("South").Seed is not null));
        Assert.False(farm.Get<FieldsMapSelection>().IsOpen);
    }

    [Fact]
    public void TheMapNeverLaunchesWithAnOverworkedCrewAndLeavingItForgetsItsFields()
    {
        farm.AddStock("WheatSeed", 1800);
        farm.Operation("Sow").ActionTechniques[1] = new() { HoursPerWeek = 8, Duration = 4, NbEmployeeMin = 1 };
        var draft = farm.OpenAction("Sow", "South");
        farm.ChooseSeed("WheatSeed");
        farm.ChooseCrew();
        farm.AddFields("North");
        Assert.Equal(LaunchObstacle.Overworked, draft.Obstacle);
        Assert.False(Hand.Find("validate fields").IsEnabled);
        Hand.AssertTidy();

        farm.ClickAndWait("common.back");
        farm.ValidateAction();
        Assert.Equal((true, false), (farm.Field("South").Seed is not null, farm.Field("North").Seed is not null));
    }

    [Fact]
    public void ATransformationWaitsForAQuantityThatIsInStock()
    {
        farm.Operation("Grind").ActionTechniques[0].RequiredInventoryItemsList.Add(farm.Asset<SOInventoryItemArchetype>("Wheat"));
        farm.OpenAction("Grind", "Workshop");
        foreach (var (typed, shown) in new[] { ("abc", 0), ("55", 40), ("", 0), ("15", 15) })
        {
            Hand.Type("quantity", typed);
            Assert.Equal((shown, shown > 0), (farm.Get<ActionWindow>().Draft!.Transformation!.Quantity, CanValidate));
        }

        Hand.AssertTidy();
        farm.ValidateAction();
        Assert.Equal(25, farm.Stock("Wheat"));
    }

    [Fact]
    public void AnOperationWithoutTechniquesTakesAnyCrew()
    {
        farm.Operation("Gather").ActionTechniques.Clear();
        farm.OpenAction("Gather", "Workshop");
        Assert.True(farm.Get<EmployeeSelectionWindow>().IsOpen);
        farm.ChooseCrew();
        Assert.Equal("1", Hand.Read("crew count"));
        Assert.True(CanValidate);
    }

    [Fact]
    public void TechniquesGoByTheirIdWhateverTheirPlaceInTheList()
    {
        var draft = farm.OpenAction("Repair", "Workshop");
        Assert.False(Hand.Find("technique Rebuild").IsEnabled);
        Hand.Click("technique Patch");
        Assert.Contains("€7", Hand.Read("details"), StringComparison.Ordinal);
        Hand.Hover("technique Rebuild");
        Assert.DoesNotContain("€7", Hand.Read("details"), StringComparison.Ordinal);
        farm.ChooseCrew();
        farm.ValidateAction();
        Assert.True(draft.IsLaunched);

        farm.OpenAction("Repair", "Workshop");
        Assert.True(Hand.Find("technique Patch").Selected);
        Assert.NotNull(Hand.TryFind($"selected {farm.Get<EmployeeManager>().Employees[0].EmployeeName}"));
    }

    [Fact]
    public void APurchaseThatCannotBePaidIsFinancedForItsPriceAndItsWorks()
    {
        var finance = farm.Get<FinanceManager>();
        finance.Book(finance.Config.maximumOverdraft - finance.Treasury + 1200, new FinanceInfo());
        farm.OpenAction("BuyBuilding", "Shop");
        Assert.Contains("−€1,300", Hand.Read("details"), StringComparison.Ordinal);
        Assert.False(CanValidate);
        Hand.AssertTidy();

        farm.ClickAndWait("action.loan");
        Assert.Contains("€1,300", Hand.Read("loan.borrowed"), StringComparison.Ordinal);
        farm.ClickAndWait("common.cancel");
        Assert.Empty(finance.Loans);

        farm.ValidateWithLoan();
        Assert.Single(finance.Loans);
        Assert.Equal(AcquisitionStatus.Acquired, farm.Building("Shop").AcquisitionStatus);
        Assert.False(farm.Get<ActionWindow>().IsOpen);
    }

    [Fact]
    public void NoLoanIsOfferedForAPurchaseThatItWouldStillLeaveUnpaid()
    {
        var finance = farm.Get<FinanceManager>();
        finance.Book(finance.Config.maximumOverdraft - finance.Treasury - 1, new FinanceInfo());
        farm.OpenAction("BuyField", "East");
        Assert.Equal((false, false), (CanValidate, Hand.Find("action.loan").IsEnabled));
    }

    [Fact]
    public void AShopThatHasNotOpenedYetDoesNotClaimToEarnNothing()
    {
        using var game = ScreenGame.Of("bretagne");
        game.Get<ActionWindow>().Show(game.Operation("SellPork"), game.Place("Shop"));
        game.Hand.AssertTidy();
        Assert.NotNull(game.Hand.TryFind("action.gain.toCome"));
        Assert.False(game.Hand.Sees("€0.0"));
    }

    [Fact]
    public void AFieldEffectShowsTheDecimalsThatItNeeds()
    {
        farm.AddStock("WheatSeed", 3000);
        foreach (var technique in farm.Operation("Sow").ActionTechniques)
            technique.TechniqueEffects.Add(SOInterconnectedItem.Parse("GetFieldBonus Productivity;-0.005"));
        farm.OpenAction("Sow", "North");
        farm.ChooseSeed("WheatSeed");
        Hand.Click("technique Plough");
        Assert.True(Hand.Sees("0.5%"));
    }
}
