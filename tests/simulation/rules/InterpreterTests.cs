/*
 * Exercises the interpreter that turns rule texts into effects and requirements. Tests send texts
 * through the Apply and Holds shortcuts to the farm's InterconnectedSystemsManager, then compare
 * treasury, scores or logged errors. Besides plain results they cover malformed numbers, guards,
 * date windows and requirements that change as the player acts.
 */
namespace Tarvel.Tests.Rules;

public class InterpreterTests
{
    [Fact]
    public void NumbersReadTheSameOnAFrenchSystemAndAMalformedOneCostsOnlyItsItem()
    {
        CultureInfo before = CultureInfo.CurrentCulture;
        // Here the comma is the decimal separator, so "0.5" is read correctly only if parsing
        // ignores the current culture. The finally block restores the previous culture, since code
        // running later on this thread would otherwise inherit it.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = " " } };
        try
        {
            using var farm = new TinyFarm();
            float treasury = farm.Treasury();
            // The two malformed items are skipped and the two good ones still count: Social goes
            // from 3 to 3.5 and the treasury drops by 40. NaN needs its own refusal because .NET
            // float parsing accepts that word.
            farm.Apply("GetMoneyOnce lots", "GetScoreBonus Wellbeing;NaN", "GetScoreBonus Wellbeing;0.5", "GetMoneyOnce -40");
            Assert.False(farm.Holds("RequiresIndicatorScore Social;high"));

            Assert.Equal((treasury - 40, 3.5f), (farm.Treasury(), farm.Score("Social")));
            Assert.Equal(["Parse error : lots", "Parse error : NaN", "Parse error : high"], farm.Log.Errors);
            farm.Log.Errors.Clear();
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("x;y")]
    [InlineData("1;2")]
    [InlineData("x;1;1")]
    [InlineData("Wheat;1;99999999;;")]
    [InlineData("Wheat;1;99999999")]
    public void NoParametersMakeAnyKindThrow(string value)
    {
        using var farm = new TinyFarm();
        // Each kind is tried both as an effect and as a requirement, whichever it is meant to be.
        // Nothing is asserted: an exception is what fails the test, and the errors logged on the
        // way are discarded.
        foreach (var kind in Enum.GetValues<StrategicChoiceFunctionType>())
        {
            farm.Apply($"{kind} {value}");
            farm.Holds($"{kind} {value}");
        }

        farm.Log.Errors.Clear();
    }

    [Fact]
    public void AGuardDecidesWhetherItsEffectApplies()
    {
        using var farm = new TinyFarm();
        float treasury = farm.Treasury();
        // Robots is not researched, so "if" withholds the 1 and "unless" lets the 20 through.
        // Wheat is in stock, which adds 300, and the total is 320.
        farm.Apply("GetMoneyOnce 1 if RequiresTech Robots", "GetMoneyOnce 20 unless RequiresTech Robots", "GetMoneyOnce 300 if RequiresItem Wheat");
        Assert.Equal(treasury + 320, farm.Treasury());
    }

    [Fact]
    public void TrainingScalesItsEffectByTheHoursWithoutChangingTheConfiguredItem()
    {
        var perHour = SOInterconnectedItem.Parse("GetScoreBonus Wellbeing;0.02");
        using var farm = new TinyFarm(scenario => scenario.teamParameters = new SOTeamParameters { WorkConditionGainPerTrainingHours = perHour });
        var team = farm.Get<EmployeeManager>();
        // Five hours at 0.02 add 0.1 to a Social score of 3. The shared item must keep its text
        // "0.02", or a second training would scale an already scaled value.
        team.Training(team.Employees[0], 0, 5);
        Assert.Equal((3.1f, "Wellbeing;0.02"), (farm.Score("Social"), perHour.Value));
    }

    [Fact]
    public void AHerdEffectIsRefusedWhereThereAreNoAnimals()
    {
        using var farm = new TinyFarm();
        // Destroying the owner takes the manager out of the scene, so the herd effect has nothing
        // to act on and must log an error.
        farm.Get<AnimalProductionManager>().Owner.Destroy();
        farm.Apply("ModifyAnimalWeight Porker;5");
        farm.ExpectError("scenario without animalProductionManager");
    }

    /// <summary>
    /// Play starts in January 2025, so 2 months played means March and 11 means December. A window
    /// whose end precedes its start runs over the new year, 29-2 is accepted without a leap year,
    /// and 1-5 still holds on 1 May. A window written with years does not recur: 12 months on,
    /// January 2026 is outside.
    /// </summary>
    [Theory]
    [InlineData("1-11;28-2", 0, true)]
    [InlineData("1-11;28-2", 2, false)]
    [InlineData("1-11;29-2", 11, true)]
    [InlineData("1-3;1-5", 4, true)]
    [InlineData("1-3;1-5", 5, false)]
    [InlineData("1-1-2025;31-1-2025", 12, false)]
    public void ADateWindowIncludesItsEndsAndMaySpanTheNewYear(string window, int monthsPlayed, bool holds)
    {
        using var farm = new TinyFarm();
        farm.Clock.CurrentTurn += monthsPlayed;
        Assert.Equal(holds, farm.Holds($"RequiresDate {window}"));
    }

    [Fact]
    public void RequirementsFollowWhatThePlayerDoes()
    {
        // False on the new farm and true after the actions below. Holding returns matches in list
        // order, so the comparisons depend on the order of these arrays.
        string[] becomeTrue =
        [
            "RequiresTechStarted SoilTests", "RequiresBuildingUpgrade Barn;Roof", "RequiresUpgradeCountOnAllBuildings Roof;1",
            "RequiresAtLeastOneOfSeedsOnField BarleySeed;WheatSeed", "RequiresSpecificCultureSownForWeeks 1;WheatSeed;8",
            "RequiresDifferentCultureForWeeks 1;8", "RequiresActionTechniqueForWeeks Sow;Direct;8", "RequiresHedgesInstalled 1",
            "RequiresItemType Gear", "RequiresIndicatorScore Social;3.5", "RequiresBuilding Shop",
            "RequiresUpgradeOnAllBuildings Cold", "RequiresCoverCropsInstalled 1",
            "RequiresFields 17", "RequiresActionOnActionable Field;Hedge",
        ];
        string[] becomeFalse =
        [
            "RequiresNoSowingOnFieldForWeeks 0;8", "RequiresMaxSowingPerTurnForWeeks 0;8",
            "RequiresNoSpecificCultureSownForWeeks WheatSeed;8", "RequiresNoActionTechniqueForWeeks Sow;Direct;8",
            "RequiresBuildingNotFullyUpgraded Shop", "RequiresActionNotDoneOnBuilding Meadow;MeadowHedges",
        ];
        // Starting research or an upgrade is not finishing it, so these must stay false after the
        // actions too.
        string[] stayFalse = ["RequiresTech SoilTests", "RequiresBuildingUpgradeDone Barn;Roof", "RequiresBuildingFullyUpgraded Barn"];
        using var farm = new TinyFarm();
        // A local function rather than a stored array, because the requirements must be evaluated
        // afresh before and after the actions.
        string[] Holding() => [.. becomeTrue.Concat(becomeFalse).Concat(stayFalse).Where(farm.Holds)];
        Assert.Equal(becomeFalse, Holding());

        var research = farm.Get<TechnologyManager>();
        research.StartResearch(research.GetTechFromStringId("SoilTests")!);
        farm.Apply("ProduceItem Hoe;1", "GetScoreBonus Wellbeing;0.5");
        farm.Sow("North");
        farm.Launch("Cover", "South");
        farm.Launch("MeadowHedges", "Meadow");
        // East, and Shop further down, are acquired before anything is launched on them.
        farm.Field("East").ChangeAcquisitionStatus(AcquisitionStatus.Acquired);
        Array.ForEach(["North", "South", "East", "Garden", "Greenhouse"], name => farm.Launch("Hedges", name));
        farm.Launch("Upgrade", "Barn");
        farm.Building("Shop").ChangeAcquisitionStatus(AcquisitionStatus.Acquired);
        farm.Launch("Upgrade", "Shop");
        Assert.Equal(becomeTrue, Holding());
    }
}
