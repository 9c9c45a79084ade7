/*
 * Covers the checks that find mistakes in rules without playing them. RuleLint takes a scene and a
 * ContentReport, checks one item or a whole loaded scenario, and adds its faults to the report,
 * which the tests then read. The last test concerns an earlier stage, where reading the content
 * itself refuses an unknown kind.
 */
namespace Tarvel.Tests.Rules;

public class RuleLintTests
{
    /// <summary>
    /// Each rule must yield exactly one fault. The pair on Sow shows that techniques are looked up
    /// by name: "2" is refused, while "1" passes and leaves the fault to "yes".
    /// </summary>
    [Theory]
    [InlineData("ModifyPrice Wheet;10", "no item or item type is named 'Wheet'")]
    [InlineData("ModifyPrice Wheat", "has invalid parameters")]
    [InlineData("GetScoreBonus Wellbeing;0,5", "decimals take a point")]
    [InlineData("GetBuildingUpgradePriceDiscount Shop;Roof;10", "no upgrade of Shop is named 'Roof'")]
    [InlineData("ModifyTechniqueAvailability Sow;2;true", "no technique of Sow is named '2'")]
    [InlineData("ModifyTechniqueAvailability Sow;1;yes", "neither true nor false")]
    [InlineData("ModifyActionCost Field;Sow;10", "no building or field is named 'Field'")]
    [InlineData("GetMoneyOnce 5 if RequiresTech Lasers", "no technology is named 'Lasers'")]
    [InlineData("RequiresDate 31-2;1-3", "couldn't parse")]
    public void AMistakeIsFoundWithoutPlayingTheRule(string rule, string fault)
    {
        using var farm = new TinyFarm();
        var report = new ContentReport();
        new RuleLint(farm.Scene, report).Check(SOInterconnectedItem.Parse(rule));
        Assert.Contains(fault, Assert.Single(report.Faults));
    }

    [Fact]
    public void OnlyFourKindsHaveNoHandler()
    {
        using var farm = new TinyFarm();
        var report = new ContentReport();
        foreach (var kind in Enum.GetValues<StrategicChoiceFunctionType>())
        {
            // Empty parameters bring other complaints as well, so the assertion keeps just the
            // faults ending in "does nothing". It takes the kind from between the first pair of
            // quotes, and the expected names follow the enum's value order.
            new RuleLint(farm.Scene, report).Check(new SOInterconnectedItem(kind, ""));
        }

        Assert.Equal(
            ["DefaultType", "RequiresAccumulatedItemTypePurchase", "RequiresAccumulatedItemPurchase", "GetMoneyYearlyAtSpecificDate"],
            report.Faults.Where(fault => fault.EndsWith("does nothing")).Select(fault => fault.Split('\'')[1]));
    }

    [Fact]
    public void AScenarioIsCheckedWholeWithThePlaceOfEachFault()
    {
        // Three mistakes are planted: an effect used as an objective, an unknown item, and a
        // condition on a misspelt variable.
        using var farm = new ScriptedFarm(
            "[{dateBeginning: 2030-01-01, strategicChoicesList: [{title: a, objectivesArray: [GetMoneyOnce 5]}]}]",
            "Late: !ShowText {term: a, eventEffects: [ProduceItem Gold;1], with: [!DialogueCondition {variableName: agred}]}");
        var report = new ContentReport();
        new RuleLint(farm.Scene, report).Check(farm.Loader.CurrentContent!);

        Assert.All(report.Faults, fault => Assert.Contains("script.yaml", fault));
        // The place before the first ": " is cut off and the rest sorted, so the test does not
        // depend on the order in which the scenario is walked.
        Assert.Collection(report.Faults.Select(fault => fault[(fault.IndexOf(": ") + 2)..]).Order(StringComparer.Ordinal),
            fault => Assert.Contains("always holds", fault),
            fault => Assert.Contains("'Gold'", fault),
            fault => Assert.Contains("'agred'", fault));
    }

    [Theory]
    [InlineData("GetMoneyTwice 5")]
    [InlineData("{rule: GetMoneyTwice 5}")]
    public void AnUnknownKindIsRefusedWhenContentIsRead(string written)
    {
        using var folder = new TemporaryFolder();
        folder.Write("common/gifts.yaml", $"SOInterconnectedItem:\n  Gift: {written}");
        // Opening the library succeeds; the unknown kind surfaces when the item is asked for, in
        // the short form as well as the mapping form.
        ContentSet content = new ContentLibrary(folder.Path, typeof(RuleLint).Assembly).Open();
        var mistake = Assert.Throws<ContentException>(() => content.Get<SOInterconnectedItem>("Gift"));
        Assert.Contains("'GetMoneyTwice' is not a kind", mistake.Message);
    }
}
