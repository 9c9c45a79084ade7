/*
 * Runs buildings through a small simulated farm: purchase, upgrades, effects that change costs and
 * switches, routine work that starts by itself, and the calendar behind the offered operations.
 * Several tests launch an operation or call the manager, pass turns or go through a save and load,
 * then read the visible models, the offers or the manager's lists. The tests about periods and
 * order leave the clock alone: BarnOffering builds a second barn, which is asked for its actions
 * at chosen dates. Asking can change what the barn offers later, so the dates run forward.
 */
namespace Tarvel.Tests.Buildings;

public sealed class BuildingTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so no test sees a farm that another
    /// has changed.
    /// </summary>
    private readonly TinyFarm farm = new();

    /// <summary>
    /// Looked up at each use and not kept in a field, so after SaveAndLoad a test reads the manager
    /// the farm holds at that moment.
    /// </summary>
    private BuildingsManager Manager => farm.Get<BuildingsManager>();

    public void Dispose() => farm.Dispose();

    [Fact]
    public void ABoughtBuildingOffersAndNeedsNothingUntilItIsBuilt()
    {
        farm.Launch("BuyBuilding", "Shop");
        farm.NextTurn();
        Assert.Empty(farm.Building("Shop").ActionsAreActiveDictionnary);
        Assert.Equal(["Woodpile"], Models("Shop"));
        // The unfinished shop has no operations to launch, so it must not leave the player with
        // required work that cannot be assigned.
        Assert.True(Manager.AllMandatoryActionAssigned);

        farm.NextTurn();
        Assert.Equal(["FarmShop"], Models("Shop"));
        Assert.Equal([farm.Operation("KeepShop")], Manager.MandatoryActionNeededLocation?.NeededActionList);
        Assert.True(farm.SaveAndRead().othersProducts?.directSalePackageEnabled);
    }

    [Fact]
    public void UpgradesRunOneAtATimeAndPayOutOnce()
    {
        farm.Launch("Upgrade", "Barn", 0);
        // Roof is the upgrade already under way. Marking it doable again must not reopen the
        // offer, or the same work could be bought twice.
        Manager.UnlockBuildingUpgrade("Roof", strictMatching: false, BuildingUpgradeStatus.Doable);
        Assert.False(farm.Offers("Upgrade", "Barn"));
        Assert.Equal(["Barn", "scaffolding"], Models("Barn"));
        Assert.Equal((true, false), (Manager.IsBuildingUpgraded("Barn", "Roof"), Manager.IsBuildingUpgradedDone("Barn", "Roof")));

        farm.NextTurn(2);
        Assert.Equal(["tallBarn"], Models("Barn"));
        Assert.True(farm.Offers("Upgrade", "Barn"));

        farm.Launch("Upgrade", "Barn", 1);
        // The second upgrade shows its models without a turn passing because its duration is 0.
        // The load comes before the stock is read, so goods handed out again while finished
        // upgrades are restored would push Barley above 3.
        farm.SaveAndLoad();
        Assert.Equal(["solarBarn", "inverter"], Models("Barn"));
        Assert.False(farm.Offers("Upgrade", "Barn"));
        Assert.Equal(3, farm.Stock("Barley"));
    }

    [Fact]
    public void DiscountsAndShortenedWorksSurviveEveryLoad()
    {
        Manager.ReduceUpgradeCost("Barn", null, 0.5f);
        Manager.ReduceUpgradeDuration("Barn", "Roof", 0.25f);
        Manager.ReduceBuildingDuration("Shop", 8);

        farm.SaveAndLoad();
        // The second load starts from a save made by a loaded farm, so a cut that is lost or
        // applied again on the way shows up: a cost of 500 halved once more would be 250.
        farm.SaveAndLoad();

        Assert.Equal([(500, 6), (502, 0)], farm.Building("Barn").BuildingUpgrades.Select(upgrade => (upgrade.Cost, upgrade.Duration)));
        farm.Launch("BuyBuilding", "Shop");
        // Taking 8 off the duration leaves no work to wait for, so the shop is already built here.
        // The unlock must not turn an owned building back into one for sale, which would withdraw
        // KeepShop.
        Manager.UnlockBuilding("Shop", AcquisitionStatus.AvailableToBuy);
        Assert.True(farm.Offers("KeepShop", "Shop"));
    }

    [Fact]
    public void SwitchesSurviveALoadAndSoDoTheOperationsOfPacks()
    {
        farm.Operation("FeedMeadow").IsDlc = true;
        farm.Operation("KeepShop").IsDlc = true;
        Manager.SetSOActionInBuildingManagerActionList(farm.Operation("MeadowHedges"), false);
        Manager.SetSOActionInBuildingManagerActionList(farm.Operation("KeepShop"), false);

        farm.SaveAndLoad();

        Assert.Equal([farm.Operation("FeedMeadow")], farm.Building("Meadow").ActionsAreActiveDictionnary.Keys);
        // The shop has not been bought in this test, so the switch is read from the list of its
        // kind and not from the building.
        Assert.Equal([false], Manager.KindOf(farm.Building("Shop"))!.ListActions.Values);
    }

    [Fact]
    public void RoutineWorkStartsByItselfOnlyOnce()
    {
        farm.SaveAndLoad(record =>
        {
            // The record is edited between saving and loading: the shop comes back owned but still
            // initializing, and its routine operation then starts without a launch by the player.
            record.buildingData["Shop"].acquisitionStatus = (int)AcquisitionStatus.Acquired;
            record.buildingData["Shop"].isInitializing = true;
        });
        Assert.Equal(1, Assert.Single(Manager.ActionContextList).Launch.TechniqueIndex);
        Assert.True(Manager.AllMandatoryActionAssigned);

        // The player's choice of technique 0 replaces the automatic one. A second automatic start
        // on load would add a launch or bring technique 1 back.
        farm.Launch("KeepShop", "Shop", 0);
        farm.SaveAndLoad();
        Assert.Equal(0, Assert.Single(Manager.ActionContextList).Launch.TechniqueIndex);
    }

    [Fact]
    public void AnOfferThatLapsesWithoutALaunchIsPutOff()
    {
        bool isDry = true;
        var visit = new SOPeriodicAction
        {
            period = 6,
            periodUnit = TimeUnit.Week,
            ActiveAtStart = true,
            DoesComputeAction = false,
            Conditions = [new()],
        };
        // The lambda reads isDry at each call, so flipping the variable opens or closes the
        // condition between two questions.
        var barn = BarnOffering(_ => isDry, visit);
        bool IsOffered(int month, int day) => barn.GetAvailableActions(new DateTime(2025, month, day)).ContainsKey(visit);

        Assert.True(IsOffered(1, 1));
        isDry = false;
        // The offer lapses here, and the next one is counted from this date: 1 February 2025 plus
        // 6 weeks, or 42 days, is 15 March. The tuple below is evaluated from left to right, so
        // the 14th is asked before the 15th.
        Assert.False(IsOffered(2, 1));
        isDry = true;
        Assert.Equal((false, true), (IsOffered(3, 14), IsOffered(3, 15)));
    }

    [Fact]
    public void AConditionOnAScoreIsOnlyTestedOnceThereAreScores()
    {
        bool IsOffered() => farm.Building("Meadow").ActionsAreActiveDictionnary.Keys.Any(action => action.Name == "ShowMeadow");
        Assert.False(IsOffered());

        farm.Get<IndicatorsManager>().UpdateIndicatorBonus("Wellbeing", 2);
        farm.SaveAndLoad();

        Assert.True(IsOffered());
    }

    [Fact]
    public void ACalendarOperationWaitsForTheOneThatComesFirst()
    {
        static PeriodsTechnique In(int month) =>
            new() { periodStart = new(new DateTime(2025, month, 1)), periodEnd = new(new DateTime(2025, month, 28)) };
        var mating = new SOPrecisePeriodicAction { periods = [In(9)] };
        var lambing = new SOPrecisePeriodicAction { periods = [In(3)], ActionsToDoBeforeMonths = new() { [mating] = 5 } };
        var barn = BarnOffering(_ => true, lambing, mating);

        // Mating was not launched in September and is still offered in February. Lambing's March
        // 2025 lies before any mating, so it is not carried over in that way, and lambing first
        // opens on 1 March 2026. The year written in a period is therefore not binding.
        Assert.Equal([mating], barn.GetAvailableActions(new DateTime(2026, 2, 28)).Keys);
        Assert.Equal([lambing, mating], barn.GetAvailableActions(new DateTime(2026, 3, 1)).Keys);
    }

    [Fact]
    public void TheLintFindsWhatWouldBlockAPlayer()
    {
        var report = new ContentReport();
        IInitializationTestable[] checks = [Manager, farm.Building("Barn"), farm.Get<FieldsManager>(), farm.Get<ActionFieldFeed>()];
        Array.ForEach(checks, check => check.InitilizationTest(report));
        // The report is reused below, so it has to be empty before the mistakes are planted.
        Assert.Empty(report.Faults);

        Manager.KindOf(farm.Building("Barn"))!.ListActions[new SOAction { Name = "Sweep" }] = true;
        farm.Building("Barn").BuildingUpgrades[0] = new BuildingUpgrade { PrerequisiteUpgrades = [1] };
        farm.Get<FieldsManager>().refActionHarvest = new SOAction { Name = "Glean" };
        farm.Get<ActionFieldFeed>().fertilizersCostByTechnique = [1];
        Array.ForEach(checks, check => check.InitilizationTest(report));

        string[] mistakes = ["Sweep", "prerequisites", "Glean", "fertilizersCost"];
        // Assert.Single fails both when a mistake is missed and when two faults mention it.
        Assert.All(mistakes, word => Assert.Single(report.Faults, fault => fault.Contains(word)));
    }

    private IEnumerable<string?> Models(string building) => farm.Building(building).VisibleModels().Select(placed => placed.Model.Name);

    /// <summary>
    /// The new barn shares the archetype of the first but gets a kind of its own, so its operations
    /// are just the ones passed in, in that order. The caller's check stands in for the real
    /// testing of conditions.
    /// </summary>
    private Building BarnOffering(Func<SOInterconnectedItem, bool> check, params SOAction[] actions)
    {
        var kind = new ArchetypeActions { Archetype = farm.Building("Barn").Archetype };
        foreach (var action in actions)
            kind.ListActions[action] = true;

        var barn = Manager.Owner.AddChild("Second barn").Add(new Building { BuildingArchetype = kind.Archetype });
        barn.InitBuildingFromManager(new BuildingOffer(Manager, kind, check), null, 2025);
        return barn;
    }
}
