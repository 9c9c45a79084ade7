/*
 * Plays farms to victory or defeat and checks when VictoryDefeatManager sets its Outcome and what
 * the player is told. Apply pushes the scores, turns carry the months on, and Read takes the
 * waiting messages one at a time. A critical score opens a grace period on the first turn that
 * sees it, and defeat follows three turns later unless the score recovers. The last turn of a
 * scenario is judged on the objectives instead.
 */
namespace Tarvel.Tests.Rules;

public class VictoryTests
{
    private static readonly string[] WinningBonuses = ["GetScoreBonus Biodiversity;3", "GetScoreBonus Wellbeing;2"];

    [Fact]
    public void ACriticalCriterionIsWarnedTwiceAndLosesAfterThreeCalendarMonths()
    {
        using var farm = new ScriptedFarm();
        farm.Apply("GetScoreBonus Wellbeing;-2");

        farm.NextTurn();
        Assert.Contains("social score has fallen to the critical level. You have 3 month", farm.Read());
        farm.NextTurn();
        Assert.Contains("only 2 month", farm.Read());
        farm.NextTurn();
        Assert.Null(farm.Read());

        // The months already passed must survive the load, or the next turn would not yet bring
        // the defeat.
        farm.SaveAndLoad();
        farm.Read();
        farm.NextTurn();
        Assert.Equal(new GameOutcome(false, CriteriaType.Social), farm.Get<VictoryDefeatManager>().Outcome);
        Assert.Contains("The team is worn out", farm.Read());
    }

    [Fact]
    public void RecoveringClosesThePeriodAndARelapseStartsAfresh()
    {
        using var farm = new ScriptedFarm();
        farm.Apply("GetScoreBonus Wellbeing;-2");
        farm.NextTurn(3);
        // A hundredth of a point is enough to leave the critical level and close the period.
        farm.Apply("GetScoreBonus Wellbeing;0.01");
        farm.NextTurn();
        Assert.Empty(farm.Get<VictoryDefeatManager>().GracePeriods);

        farm.Apply("GetScoreBonus Wellbeing;-1");
        // Five critical turns in a row would have lost the game. Split into two periods they do
        // not, and each period gives its own last warning.
        farm.NextTurn(2);
        Assert.Null(farm.Get<VictoryDefeatManager>().Outcome);
        Assert.Equal(2, ReadAll(farm).Count(text => text.Contains("last warning")));
    }

    [Fact]
    public void ADefeatWaitsForThePendingOfferAndComesOnce()
    {
        using var farm = new ScriptedFarm("[{dateBeginning: 2025-05-01, strategicChoicesList: [Keep]}]",
            more: "SOInterconnected: {Keep: {title: a, durationInWeeks: 52}}");
        int defeats = 0;
        farm.Get<VictoryDefeatManager>().onPlayDefeatCutScene.AddListener(() => defeats++);
        // Two scores turn critical together, but only one defeat may be told.
        farm.Apply("GetScoreBonus Wellbeing;-5", "GetScoreBonus TreasuryState;-5");
        farm.NextTurn(3);
        ReadAll(farm);

        // This turn reaches both the offer's date and the defeat, and no message may show until
        // the offer is taken.
        farm.NextTurn();
        Assert.Null(farm.Messages.Current);
        farm.Take("Keep");
        farm.NextTurn(2);
        Assert.Contains("bank has withdrawn", Assert.Single(ReadAll(farm)));
        Assert.Equal(1, defeats);
    }

    [Fact]
    public void AChainThatWouldStopHalfWayCannotKeepADefeatUntold()
    {
        // The chain starts on the date the defeat falls due, and its second text waits for 99
        // fields. The defeat must still be told, as the last text.
        using var farm = new ScriptedFarm(steps: """
            Storm: !ShowText {date: 2025-05-01, term: a, then: [!ShowText {term: b, with: [!StormCondition {fieldsRequired: 99}]}]}
            """);
        farm.Apply("GetScoreBonus Wellbeing;-5");
        farm.NextTurn(4);
        Assert.Contains("The team is worn out", ReadAll(farm)[^1]);
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    public void TheLastTurnIsJudgedOnTheObjectives(bool scoresMet, bool needsTechnology, bool wins)
    {
        // Three dates leave two turns to play: the first decides nothing and the second is judged.
        using var farm = new TinyFarm(scenario => scenario.turnsDates = scenario.turnsDates[..3]);
        var manager = farm.Get<VictoryDefeatManager>();
        // Null asks for no technology. Nothing here researches Robots, so asking for it loses even
        // with the scores met.
        manager.Objectives.technologyToObtain = needsTechnology ? farm.Asset<SOTechnology>("Robots") : null;
        farm.Apply(scoresMet ? WinningBonuses : []);

        farm.NextTurn();
        Assert.Null(manager.Outcome);
        farm.NextTurn();
        Assert.Equal(new GameOutcome(wins, wins ? CriteriaType.None : CriteriaType.Global), manager.Outcome);
    }

    [Fact]
    public void AGameLoadedOnItsLastTurnKeepsTheChoiceItNeeded()
    {
        using var farm = new ScriptedFarm("[{dateBeginning: 2025-01-01, strategicChoicesList: [Keep]}]",
            more: "SOInterconnected: {Keep: {title: a}}");
        farm.Take("Keep");
        farm.Apply(WinningBonuses);
        farm.NextTurn();
        // Cuts the scenario to two dates while it loads, which makes the saved second turn the
        // last. No turn follows, so the load itself has to give the outcome.
        farm.Loader.OnScenarioSelect.AddListener(() =>
        {
            SOScenarioGlobalParameters scenario = farm.Loader.CurrentScenario!;
            scenario.turnsDates = scenario.turnsDates[..2];
            scenario.objectives.StrategicChoiceNeeded = farm.Asset<SOInterconnected>("Keep");
        });

        farm.SaveAndLoad();
        Assert.Equal(new GameOutcome(true), farm.Get<VictoryDefeatManager>().Outcome);
    }

    /// <summary>
    /// Read takes each message away, so a later call returns only newer texts.
    /// </summary>
    private static List<string> ReadAll(ScriptedFarm farm)
    {
        List<string> texts = [];
        while (farm.Read() is { } text)
        {
            texts.Add(text);
        }

        return texts;
    }
}
