/*
 * Checks how strategic options are offered, taken, measured and judged, by playing a scripted
 * farm. Each farm gets its offers as inline YAML and its options through the more argument; the
 * tests then take options, sell wheat, move turns on and read farm.Choices. Several save and load
 * on the way, so that what they assert has been through a save. The last theory needs no farm, as
 * it only calls DurationInTurns.
 */
namespace Tarvel.Tests.Rules;

public class StrategicChoiceTests
{
    private const string Options = """
        SOInterconnected:
          A: {title: a, durationInWeeks: 52}
          B: {like: A}
          C: {like: A}
          D: {like: A}
          Pledge:
            title: a
            durationInWeeks: 13
            bonussesArray: [GetScoreBonus SoilManagement;-1]
            objectivesArray: [{rule: RequiresAccumulatedItemSell Wheat;1000, title: b}]
            rewardsArray: [GetScoreBonus Wellbeing;1]
        """;

    /// <summary>
    /// Five tonnes bring the 1,000 that Pledge asks for, four only 800.
    /// </summary>
    [Theory]
    [InlineData(5, StrategicHistoryStatus.Success, 4)]
    [InlineData(4, StrategicHistoryStatus.Failure, 3)]
    public void AnOptionIsJudgedOnceAtItsEndOnWhatWasDoneSinceItWasTaken(int tonnes, StrategicHistoryStatus status, float social)
    {
        using var farm = new ScriptedFarm("[{dateBeginning: 2025-02-15, strategicChoicesList: [A, Pledge]}]", more: Options);
        // These ten tonnes come before the option is taken; counted in, they would make the
        // four-tonne case succeed too.
        SellWheat(farm, 10);
        farm.NextTurn(2);
        farm.Take("Pledge");
        Assert.Equal(3, farm.Score("SoilManagement"));

        SellWheat(farm, tonnes);
        // Thirteen weeks make three turns here, so two turns leave one and the reward is still
        // unpaid.
        farm.NextTurn(2);
        farm.SaveAndLoad();
        StrategicChoiceHistory record = Assert.Single(farm.Choices.ChoiceTakenList);
        Assert.Equal((StrategicHistoryStatus.InProgress, 1, 3f), (record.Status, record.TurnsRemaining, farm.Score("Social")));

        farm.NextTurn();
        Assert.Same(record, farm.Choices.Agenda.CurrentResult);
        farm.Choices.Agenda.CloseResult();
        // A further turn must neither pay the reward again nor bring the closed result back.
        farm.NextTurn();
        Assert.Equal((status, social), (record.Status, farm.Score("Social")));
        Assert.Null(farm.Choices.Agenda.CurrentResult);
    }

    // Before the option and again after it: a quarterly grant of 6,000, a harvest of 70 t, a sale for 1,000 and a visit for 80.
    [Theory]
    [InlineData("RequiresAccumulatedSellType UniqueContract", 1000)]
    [InlineData("RequiresAccumulatedItemTypeSell Product", 1000)]
    [InlineData("RequiresAccumulatedItemHarvestWeigth Wheat", 70)]
    [InlineData("RequiresAccumulatedRecurrentFinanceOperationType Grant", 6000)]
    [InlineData("RequiresAccumulatedFinanceOperationType TourismIncome", 80)]
    public void ATotalCountsFromTheDayItsOptionWasTaken(string subject, int total)
    {
        // The second objective asks for one more than the first, so true and false together pin
        // the exact total. Had the first round counted, a sale total of 2,000 would meet both
        // 1,000 and 1,001.
        using var farm = new ScriptedFarm("[{dateBeginning: 2025-03-01, strategicChoicesList: [Count]}]", more: $$"""
            SOInterconnected:
              Count: {title: a, durationInWeeks: 52, objectivesArray: ["{{subject}};{{total}}", "{{subject}};{{total + 1}}"]}
            """);
        void Earn()
        {
            farm.Sow("North");
            (farm.Field("North").Productivity, farm.Field("North").SoilQuality) = (1, 1);
            farm.Launch("Harvest", "North");
            SellWheat(farm, 5);
            farm.Get<FinanceManager>().Book(80, new(FinanceCategory.BUILDING, FinanceSubCategory.REVENUES, "Visit"), FinanceType.TourismIncome);
            farm.NextTurn(2);
        }

        Earn();
        farm.Take("Count");
        Earn();
        Assert.Equal([true, false], farm.Choices.ChoiceTakenList[0].ResultObjectivesArray);
    }

    [Fact]
    public void OffersComeOneAtATimeInOrderAndOnlyOpenOnesReturnAfterALoad()
    {
        using var farm = new ScriptedFarm("""
            - {dateBeginning: 2025-02-01, strategicChoicesList: [C]}
            - {dateBeginning: 2025-02-01, strategicChoicesList: [B]}
            - {dateBeginning: 2025-01-01, strategicChoicesList: [A]}
            """, more: Options);
        // A is listed last but dated first, so it leads; C and B share a date and keep their
        // listed order.
        farm.Take("A");
        Assert.Equal(1, farm.Choices.GetNumberOfTurnBeforeNextChoice());
        farm.NextTurn();
        Assert.Equal(["C"], farm.OptionsShown);

        // Offers is in that sorted order, so index 2 is B, opened here ahead of C.
        Assert.True(farm.Choices.ShowStrategicChoicesUI(farm.Choices.Offers[2]));
        farm.Take("B");
        farm.SaveAndLoad();
        farm.Take("C");
        farm.Choices.ValidateChoice();
        Assert.Empty(farm.OptionsShown);
        Assert.Equal(["A", "B", "C"], farm.Choices.ChoiceTakenList.Select(record => record.StrategicChoice.Name));
    }

    [Fact]
    public void UnmetPrerequisitesGiveTheAlternativesOrNoOfferAtAll()
    {
        using var farm = new ScriptedFarm("""
            - {dateBeginning: 2025-01-01, strategicChoicesList: [A, B]}
            - {dateBeginning: 2025-02-01, strategicChoicesList: [C], needToBeDone: [D]}
            - {dateBeginning: 2025-02-01, strategicChoicesList: [C], needToBeNotDone: [A], alternativeStrategicChoicesList: [B, D]}
            """, more: Options);
        farm.Take("A");
        // The second offer needs D and has no alternatives, so it is dropped; the third rules out
        // A and falls back on B and D.
        farm.NextTurn();
        Assert.Equal(["B", "D"], farm.OptionsShown);
        farm.Take("D");

        // D would now satisfy the second offer, yet the load must not bring that offer up.
        farm.SaveAndLoad();
        Assert.Empty(farm.OptionsShown);
        // The index runs through the offer's own options before its alternatives: C is 0, B is 1
        // and D is 2.
        Assert.Equal(("D", 2), (farm.Choices.ChoiceTakenList[1].StrategicChoice.Name, farm.Choices.ChoiceTakenList[1].SelectedChoiceIndex));

        // There are only three offers, so index 7 is logged as an error and just one of the two
        // records comes back.
        farm.SaveAndLoad(save => save.strategicChoices![0].strategicChoice = new(7, 0));
        farm.ExpectError("MultipleChoicesListIndex 7 is not a correct index");
        Assert.Single(farm.Choices.ChoiceTakenList);
    }

    /// <summary>
    /// The halves 10 / 4 = 2.5 and 6 / 4 = 1.5 both go to the even 2, and a turn length of zero
    /// gives zero turns.
    /// </summary>
    [Theory]
    [InlineData(30, 13, 2)]
    [InlineData(10, 4, 2)]
    [InlineData(6, 4, 2)]
    [InlineData(26, 0, 0)]
    public void DurationsRoundHalfToEvenAndSurviveTheLastTurn(int weeks, float turnLength, int turns) =>
        Assert.Equal(turns, new SOInterconnected { Title = "a", DurationInWeeks = weeks }.DurationInTurns(turnLength));

    /// <summary>
    /// Wheat must be in stock, since FindIndex returns -1 when no stack has that name and the index
    /// goes straight to SellItem.
    /// </summary>
    private static void SellWheat(TestGame farm, int tonnes)
    {
        var market = farm.Get<InventoryMarketManager>();
        market.SellItem(market.InventoryInScene.FindIndex(item => item.ItemArchetype.Name == "Wheat"), tonnes, 1);
    }
}
