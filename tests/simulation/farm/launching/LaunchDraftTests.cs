/*
 * Drives the draft behind a launch window: the player picks seed, further fields, crew, technique
 * or quantity, and the draft answers with an obstacle, figures and whether it can be validated.
 * Each test builds its own farm with a given stock, opens a draft for one operation, changes it
 * step by step and checks the state after each step. Validate is the point where money and stock
 * move, so the checks on them come after it. The same draft is kept through a test, since it has
 * to follow changes in the farm around it.
 */
using Tarvel.Tests.Herds;

namespace Tarvel.Tests.Launching;

public class LaunchDraftTests
{
    [Fact]
    public void SowingAsksForSeedThenACrewAndLaunchesOnce()
    {
        using var farm = new StockedFarm("1500 WheatSeed, 9000 BarleySeed");
        var draft = farm.Draft("Sow", "North");
        Assert.Equal(LaunchObstacle.NoSeed, draft.Obstacle);
        Assert.Empty(draft.Buttons);
        Assert.False(draft.ChooseSeed(farm.Asset<SOSeed>("BarleySeed")));

        Assert.True(draft.ChooseSeed(farm.Asset<SOSeed>("WheatSeed")));
        Assert.Equal(LaunchObstacle.TooFewEmployees, draft.Obstacle);
        Assert.False(draft.Validate());
        draft.Crew.Toggle(farm.Farmer);
        var figures = draft.Figures;
        Assert.Equal((1000, 60), (figures.Cost, figures.WorkingHours));
        // Prices another technique without choosing it, so the draft still launches at 1000.
        Assert.Equal(600, draft.FiguresWith(0).Cost);

        Assert.True(draft.Validate());
        Assert.False(draft.Validate());
        // Figures were taken before the launch, so their treasury is the sum before payment.
        // Checking after both calls to Validate shows that the cost left once.
        Assert.Equal(figures.Treasury - figures.Cost, farm.Finance.Treasury);
        farm.AssertStock("0 WheatSeed");
    }

    [Fact]
    public void EachSownFieldTakesItsOwnSeedFromWhatIsLeft()
    {
        // North takes 1500 and South needs 300, so 1799 is one short for both.
        using var farm = new StockedFarm("1799 WheatSeed");
        // Opens a throwaway draft just to reach the field object through its target.
        Field Named(string name) => (Field)farm.Draft("Sow", name).Target;
        var draft = farm.Draft("Sow", "North");
        draft.ChooseSeed(farm.Asset<SOSeed>("WheatSeed"));
        draft.Crew.Toggle(farm.Farmer);
        Assert.False(draft.Places.Toggle(Named("South")));
        Assert.False(draft.Places.Toggle(Named("East")));

        // Toggling the field the draft was opened for removes it, and with South refused no field
        // is left.
        draft.Places.Toggle(Named("North"));
        Assert.Equal(LaunchObstacle.NoField, draft.Obstacle);
        // Brings the stock to 1810. The two fields use 1800, which leaves the 10 checked below.
        farm.Add("WheatSeed", 11);
        Assert.True(draft.Places.Toggle(Named("South")) && draft.Places.Toggle(Named("North")));
        Assert.Equal(1250, draft.Figures.Cost);

        Assert.True(draft.Validate());
        farm.AssertStock("10 WheatSeed");
        Assert.True(Named("North").HasCrop && Named("South").HasCrop);
    }

    [Fact]
    public void AFurtherFieldThatOverworksTheCrewStopsTheLaunch()
    {
        using var farm = new StockedFarm("9000 WheatSeed");
        var south = (Field)farm.Draft("Sow", "South").Target;
        // The extra work belongs to South alone, so the crew can still manage North by itself.
        south.ModifyActionWorkload(farm.Asset<SOAction>("Sow"), 40);
        var draft = farm.Draft("Sow", "North");
        draft.ChooseSeed(farm.Asset<SOSeed>("WheatSeed"));
        draft.Crew.Toggle(farm.Farmer);

        draft.Places.Toggle(south);
        // Too many hours block the launch and not the pick: the field counts as chosen, and taking
        // it off again clears the obstacle.
        Assert.Equal(LaunchObstacle.Overworked, draft.Obstacle);
        draft.Places.Reset();
        Assert.True(draft.CanValidate);
    }

    [Fact]
    public void TheCrewKeepsItsLatestPicksAndSharesTheHours()
    {
        using var farm = new StockedFarm();
        var team = farm.Get<EmployeeManager>();
        // ToList fixes the two candidates before the loop, so hiring them cannot disturb the
        // enumeration.
        foreach (var candidate in team.Candidates.Take(2).ToList())
            Assert.True(new Recruitment(candidate).Recruit());
        var (a, b, c) = (team.Employees[0].ActionCapacity, team.Employees[1].ActionCapacity, team.Employees[2].ActionCapacity);
        var draft = farm.Draft("MilkCows");

        // Each toggle succeeds, even the third: this technique takes two people, so the newest
        // pick pushes out the oldest.
        Assert.All([a, b, c], employee => draft.Crew.Toggle(employee));
        Assert.Equal([b, c], draft.Crew.Selected);
        Assert.Equal(8, draft.Figures.WorkingHours, 0.001);

        // Technique 1 has room for one person. The latest pick stays, and alone it cannot carry
        // the hours.
        draft.ChooseTechnique(1);
        Assert.Equal([c], draft.Crew.Selected);
        Assert.Equal(LaunchObstacle.Overworked, draft.Obstacle);
    }

    [Fact]
    public void EditingARunningOperationStartsFromItAndCountsItsHoursOnce()
    {
        using var farm = new StockedFarm();
        farm.Launch("MilkCows");
        farm.SaveAndLoad();

        var draft = farm.Draft("MilkCows");
        Assert.Equal([farm.Farmer], draft.Crew.Selected);
        // The running operation is already part of the farmer's load. Adding the draft's hours on
        // top would make the share larger than the real one.
        Assert.Equal(farm.Farmer.GetWorkPercentageForTurn(), Assert.Single(draft.Crew.Loads).Share, 0.001);
    }

    [Fact]
    public void TechniquesGoByButtonIdNotByPosition()
    {
        using var farm = new StockedFarm("12 Hive");
        var draft = farm.Draft("HarvestHoney");
        // The draft opens on id 3 because 1 and 2 are not available. Ids must not be used as
        // indexes into the list of buttons.
        Assert.Equal(3, draft.Technique);
        Assert.Equal((60, 6), (draft.Figures.Cost, draft.Figures.WorkingHours));
        Assert.False(draft.ChooseTechnique(1));
        Assert.False(draft.ChooseTechnique(2));

        farm.Get<ActionWindowsManager>().ChangeActionTechniqueAvailabity(draft.Action, 2, true);
        Assert.True(draft.ChooseTechnique(2) && draft.Validate());
        farm.AssertStock("24 Honey");
    }

    [Fact]
    public void AnOperationWithoutTechniquesTakesAnyCrew()
    {
        using var farm = new StockedFarm();
        var draft = farm.Draft("LookOverStall");
        Assert.True(draft.Crew.Toggle(farm.Farmer));
        // Null means that there is no upper limit, not that nobody may be chosen.
        Assert.Null(draft.Crew.Maximum);
        Assert.True(draft.Validate());
    }

    /// <summary>
    /// The quantity is clamped between 0 and the stock, so int.MaxValue becomes 40 and -3 becomes
    /// 0. A quantity of 0 cannot be validated, and each Hay gives one Silage.
    /// </summary>
    [Theory]
    [InlineData("40 Hay", 25, 25)]
    [InlineData("40 Hay", int.MaxValue, 40)]
    [InlineData("40 Hay", -3, 0)]
    [InlineData("", 5, 0)]
    public void ATransformationNeedsAQuantityWithinTheStock(string stock, int asked, int transformed)
    {
        using var farm = new StockedFarm(stock);
        var draft = farm.Draft("ChopHay");
        draft.Transformation!.SetQuantity(asked);

        Assert.Equal(transformed > 0, draft.Validate());
        Assert.Equal(transformed, farm.Count("Silage"));
    }

    [Fact]
    public void APurchaseIsShownTestedAndFinancedWithItsConstruction()
    {
        using var farm = new StockedFarm();
        // Booking needs a finance label, so the one from the first recorded operation is reused.
        var label = farm.Finance.FinancialOperationsList[0].FinanceInfo!;
        // Sets the treasury to 1299 above the overdraft limit, one short of the price. With a
        // limit of -500 and a treasury of 2000 it books -1201, which leaves 799.
        farm.Finance.Book(farm.Finance.Overdraft + 1299 - farm.Finance.Treasury, label);
        var draft = farm.Draft("BuyBuilding", "Shop");
        Assert.Equal((1300, 1300), (draft.Figures.Cost, draft.AmountToFinance));
        Assert.Equal(LaunchObstacle.CannotPay, draft.Obstacle);
        Assert.Equal(farm.Get<IndicatorsManager>().IsLoanPossible(), draft.CanBorrow);

        farm.Finance.Book(1, label);
        // The draft opened before the booking notices the extra 1. Landing exactly on the
        // overdraft limit is allowed.
        Assert.True(draft.Validate());
        Assert.Equal(farm.Finance.Overdraft, farm.Finance.Treasury);
    }

    [Fact]
    public void AnUpgradeShowsItsOwnCostAndDuration()
    {
        using var farm = new StockedFarm();
        var draft = farm.Draft("Upgrade", "Barn");
        Assert.Equal((1000, 8), (draft.Figures.Cost, draft.Figures.Duration));
        Assert.False(draft.ChooseTechnique(1));
        Assert.True(draft.Validate());
        // A new draft is opened because the running upgrade closes the offer for the whole barn.
        Assert.Equal(LaunchObstacle.NotOffered, farm.Draft("Upgrade", "Barn").Obstacle);
    }
}
