/*
 * Pins down the scoring rules in two ways. Most tests start a tiny farm, change it through rule
 * texts or managers, and read the criteria back with the Score shortcut. The others grade a raw
 * value without a farm, or pass a single indicator to Measure, which binds it to the farm's scene
 * and asks for its next score.
 */
namespace Tarvel.Tests.Rules;

public class IndicatorTests
{
    /// <summary>
    /// Points are the position among the steps, with fractions in between: 15 lies halfway from
    /// step 1 (10) to step 2 (20), hence 1.5. Values outside the range stop at 0 or at the last
    /// index, descending steps work too, and an empty array gives 0.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 0, 10, 20 }, 15, 1.5)]
    [InlineData(new float[] { 0, 10, 20 }, -3, 0)]
    [InlineData(new float[] { 0, 10, 20 }, 25, 2)]
    [InlineData(new float[] { 20, 10, 0 }, 5, 1.5)]
    [InlineData(new float[] { 5, 5, 10 }, 7, 0)]
    [InlineData(new float[] { }, 7, 0)]
    public void RawValuesAreGradedBetweenTheSteps(float[] steps, float raw, float points) =>
        Assert.Equal(points, new ScenarioIndicator { Indicator = new SOWellbeingIndicator(), Steps = [.. steps] }.Normalize(raw));

    [Fact]
    public void CriteriaAreWeightedMeansOfCappedIndicators()
    {
        using var farm = new TinyFarm();
        Assert.Equal(2.5f, farm.Score("Environment"));

        // A bonus of 9 would pass the top of the scale, so Biodiversity stops at 5, and
        // Environment rises by just its weighted share, from 2.5 to 4.75. Global is the plain mean
        // of three criteria.
        farm.Apply("GetScoreBonus Biodiversity;9");
        Assert.Equal(5, farm.Score("Biodiversity"));
        Assert.Equal(4.75f, farm.Score("Environment"));
        Assert.Equal((farm.Score("Economy") + 4.75f + 3) / 3, farm.Score("Global"), 0.0001f);

        farm.Apply("GetScoreBonus Nonesuch;1");
        farm.ExpectError("Indicator Nonesuch Not Found");
    }

    [Fact]
    public void ScoresMoveWithTurnsButNotWithLoads()
    {
        using var farm = new TinyFarm();
        farm.Apply("GetMoneyOnce 900000", "GetScoreBonus Wellbeing;0.25");
        float atStart = farm.Score("Economy");
        farm.NextTurn();
        float saved = farm.Score("Economy");
        Assert.Equal(atStart + 0.04f, saved, 0.001f);

        // Loading twice in a row would show a drift that a single load might hide.
        farm.SaveAndLoad();
        farm.SaveAndLoad();
        Assert.Equal((saved, 3.25f), (farm.Score("Economy"), farm.Score("Social")));
    }

    [Theory]
    [InlineData(0, 0.01)]
    [InlineData(-4000, -0.02)]
    [InlineData(-6000, -0.03)]
    public void TheTreasuryIndicatorDriftsByTheWeek(int treasury, float perWeek)
    {
        using var farm = new TinyFarm();
        // The operation books the difference, so the treasury lands on the case's amount whatever
        // the farm started with.
        farm.Get<FinanceManager>().MakeFinanceOperation(new FinanceOperation(treasury - farm.Treasury(), false, 1));
        Assert.Equal(2 + perWeek * farm.Clock.TurnLengthWeek, Measure(farm, new SOTreasuryStateIndicator(), 2), 0.0001f);
    }

    [Fact]
    public void WorkingConditionsAddUpMoraleAndEndurance()
    {
        using var farm = new TinyFarm();
        farm.Apply("ModifyMoral -100");
        var indicator = new SOWorkingConditionsIndicator { thresholds = [0.1f, 0.2f], effectValues = [-0.5f, 0.01f] };
        // The first effect counts whole, while the second is multiplied by the weeks in a turn.
        Assert.Equal(3 - 0.5f + 0.01f * farm.Clock.TurnLengthWeek, Measure(farm, indicator, 3), 0.0001f);
    }

    [Fact]
    public void PatrimonyCountsLandAndSubtractsDebt()
    {
        using var farm = new TinyFarm();
        float before = Measure(farm, new SOPatrimonyIndicator(), 0);
        Field owned = farm.Get<FieldsManager>().Fields.First(plot => plot.AcquisitionStatus == AcquisitionStatus.Acquired);

        owned.ChangeAcquisitionStatus(AcquisitionStatus.AvailableToBuy);
        farm.Get<FinanceManager>().NewLoan("", farm.Clock.CurrentDate.AddMonths(3), LoanDurationUnit.MONTHLY, 12, 6000, 0, 0);
        Assert.Equal(before - owned.PatrimonyValue - 6000, Measure(farm, new SOPatrimonyIndicator(), 0));
    }

    private static float Measure(TestGame farm, SOIndicator indicator, float current)
    {
        // The indicator is not part of the farm's own set, so it has to be bound to the scene
        // before it can compute.
        indicator.Initialize(farm.Scene);
        return indicator.ComputeScore(current);
    }
}
