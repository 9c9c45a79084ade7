namespace Tarvel.Tests.Windows;

public sealed class ChoiceWindowTests
{
    [Fact]
    public void AnOfferIsPutAsideTakenFollowedAndJudged()
    {
        using var farm = FarmOffering(new(2025, 2, 1), Option("Dream", "RequiresFields 0", "RequiresFields 9999"), Option("Rest"));
        var (hand, choices) = (farm.Hand, farm.Get<StrategicChoicesManager>());
        hand.Click("GoalsMenu");
        Assert.Equal("Next choice in 1 turn", hand.Read("nextChoice"));
        hand.Click("close");
        hand.Click("NextTurn");
        hand.AssertTidy();
        Assert.False(hand.Find("choice.validate").IsEnabled);

        hand.Click("close");
        farm.Pass(.5f);
        Assert.False(hand.Find("NextTurn").IsEnabled);
        hand.Click("EventNotification");
        hand.Click("Rest");
        hand.Click("choice.others");
        farm.Pass(.5f);
        hand.Click("Dream/choice.objectives");
        hand.AssertTidy();
        Assert.Empty(choices.ChoiceTakenList);
        hand.Click(farm.Get<StrategicChoiceDetailPopin>().Content.Find("choice.validate")!);
        Assert.Equal("Dream", Assert.Single(choices.ChoiceTakenList).StrategicChoice.Id);

        farm.Pass(.5f);
        Assert.Null(hand.TryFind("EventNotification"));
        hand.Click("GoalsMenu");
        Assert.EndsWith("In progress 2 turns left", hand.Read("Dream"));
        hand.AssertTidy();
        hand.Click("close");

        farm.NextTurn(2);
        hand.AssertTidy();
        Assert.Equal(["met", "missed", "missed"], farm.Get<StrategicObjectiveEndedPopUp>().Content.Tree()
            .Select(widget => widget.Name).Where(name => name is "met" or "missed"));
        hand.Click("common.continue");
        hand.Click("GoalsMenu");
        Assert.Equal("Failed", hand.Read("status"));
    }

    [Fact]
    public void ADoubleClickOnAnOptionDoesNotTakeIt()
    {
        using var farm = FarmOffering(new(2025, 1, 1), Option("Rest"));
        farm.Hand.Click("Rest");
        var validate = farm.Get<StrategicChoiceDetailPopin>().Content.Find("choice.validate")!.ScreenBounds;
        farm.Hand.ClickAt(new(validate.MidX, validate.MidY));
        Assert.Empty(farm.Get<StrategicChoicesManager>().ChoiceTakenList);
    }

    [Fact]
    public void ADefeatWaitsForTheOfferThatIsDueWhichCannotBePutAside()
    {
        using var farm = FarmOffering(new(2025, 5, 1), Option("Rest"));
        farm.Get<IndicatorsManager>().UpdateIndicatorBonus("Wellbeing", -5);
        for (int turn = 0; turn < 4; turn++)
        {
            farm.Get<MessageBoard>().Close(false);
            farm.NextTurn();
        }

        farm.Pass(.5f);
        Assert.Equal((false, null), (farm.Hand.Sees("Game over"), farm.Hand.TryFind("close")));
        farm.Hand.Click("Rest");
        farm.Hand.Click(farm.Get<StrategicChoiceDetailPopin>().Content.Find("choice.validate")!);
        farm.Pass(.5f);
        Assert.True(farm.Hand.Sees("That is settled"));
        farm.Hand.Click("common.continue");
        farm.Pass(.5f);
        Assert.True(farm.Hand.Sees("Game over"));
    }

    private static ScreenFarm FarmOffering(DateTime date, params SOInterconnected[] options)
    {
        var farm = new ScreenFarm(scenario => scenario.scenarioStrategicChoices.multipleChoicesList
            .Add(new() { dateBeginning = new(date), strategicChoicesList = [.. options] }));
        farm.Pass(.5f);
        return farm;
    }

    private static SOInterconnected Option(string name, params string[] objectives) => new()
    {
        Id = name,
        Title = LocalizedText.Plain($"Option {name}"),
        DurationInWeeks = objectives.Length * 4,
        ObjectivesArray = [.. objectives.Select(Item)],
        RewardsArray = [Item("GetMoneyOnce 500")],
    };

    private static SOInterconnectedItem Item(string rule) => new() { Rule = rule, Title = LocalizedText.Plain(rule) };
}
