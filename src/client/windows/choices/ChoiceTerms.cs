/*
 * Turns the three item arrays of an option into columns of marked lines, for the offer cards, the
 * history and the pop-ins. Objectives, Rewards and Bonuses differ only in heading, array and mark;
 * Items filters and stacks the lines, and Line lays out one of them. Without a record the marks
 * are pictures, found by IconOf; with one, objectives show their verdicts at once and rewards only
 * when the record is finished. A section with nothing to tell is null, and callers build on that.
 */
using static Tarvel.Effects.StrategicChoiceFunctionType;

namespace Tarvel.Windows.Choices;

/// <summary>An option's objectives, rewards and bonuses; with a record, each is marked as it was last judged.</summary>
internal sealed class ChoiceTerms(Scene scene, SOInterconnected option, StrategicChoiceHistory? record = null)
{
    private const float MarkSize = 26;

    /// <summary>Writes the descriptions out, rather than keeping them for the tooltips.</summary>
    public bool Explained { get; init; }

    /// <summary>How many lines <see cref="All"/> has, headings included.</summary>
    public static int LineCount(SOInterconnected option) => new[] { option.ObjectivesArray, option.RewardsArray, option.BonussesArray }
        .Select(items => items.Count(IsTold)).Sum(count => count == 0 ? 0 : count + 1);

    public Column All() => Column(Objectives(), Rewards(), Bonuses()).Gap(Explained ? 12 : 6);

    /// <summary>
    /// Results are matched to objectives by position in the whole array. A position with no result
    /// counts as not met, so it shows an hourglass until the record is finished and a cross
    /// afterwards.
    /// </summary>
    public Column? Objectives() => Items("choice.objectives", option.ObjectivesArray, (item, index) => record is null
        ? IconOf(item, "Target")
        : ChoiceKit.Verdict(record.ResultObjectivesArray.ElementAtOrDefault(index), record.IsFinished));

    /// <summary>
    /// Rewards have no results of their own: once the record is finished they share its
    /// FinalResult, and until then they keep their pictures.
    /// </summary>
    public Column? Rewards() => Items("choice.rewards", option.RewardsArray, (item, _) =>
        record is { IsFinished: true } ? ChoiceKit.Verdict(record.FinalResult, isFinal: true) : IconOf(item, "Medal"));

    public Column? Bonuses() => Items("choice.bonuses", option.BonussesArray, (item, _) => IconOf(item, "Signpost"));

    // An item without a title is machinery that another item speaks for.
    private static bool IsTold(SOInterconnectedItem item) => !item.Title.IsEmpty;

    /// <summary>What most rules of a kind are about, for an item that has no picture of its own.</summary>
    private static string? SubjectOf(StrategicChoiceFunctionType function) => function switch
    {
        GetMoneyOnce or GetMoneyMonthly or GetMoneyYearly or GetMoneyYearlyAtSpecificDate or UpdateRecurrentRevenue
            or UpdateSpendingByPercentage or ModifyActionCost or GetBuildingDiscount or GetBuyFieldDiscount
            or GetBuildingUpgradePriceDiscount or GetAllBuildingsUpgradePriceDiscount => "Coins",
        ModifyPrice or ModifySellPrice or ModifySellPricesOfItemType or ModifyAllSellPrices or ModifyAnimalSellingPrice
            or ModifyAnimalSellingPricePercentage or RequiresAccumulatedItemSell or RequiresAccumulatedSellType => "Stall",
        RequiresFields or ModifyFieldProductivity or ModifyAllFieldsProductivity or GetFieldBonus => "Wheat",
        RequiresHedgesInstalled or GetHedgesPriceDiscount => "Hedge",
        RequiresCoverCropsInstalled or GetCoverCropPriceDiscount => "Clover",
        RequiresTech or RequiresTechStarted or GetResearchTimeDiscount or GetResearchTimeDiscountPercentage => "Flask",
        RequiresEmployeeCount or ModifyMoral or ModifyMaxWorkLoad or AddAdditionalWorkHours or ModifyActionWorktimePercentage
            or ModifyAllActionableWorkloads or GetTrainingPriceDiscount => "Crew",
        RequiresItem or ProduceItem or UnlockItemInMarket => "Crate",
        _ => null,
    };

    /// <summary>
    /// Gives null, not an empty column, when no item has a title, so that no heading stands alone
    /// and a caller can fall back with ??.
    /// </summary>
    private Column? Items(LocalizedText heading, SOInterconnectedItem[] items, Func<SOInterconnectedItem, int, Image> mark)
    {
        // Numbered before filtering, so that a mark gets the item's place in the source array: in
        // an untitled item followed by a titled one, the titled one keeps index 1.
        var lines = items.Index().Where(entry => IsTold(entry.Item))
            .Select(entry => Line(entry.Item, mark(entry.Item, entry.Index))).ToList();
        return lines.Count == 0 ? null : Column([Rubric(heading), .. lines]).Gap(Explained ? 8 : 3).Named(heading.ToString());
    }

    private Row Line(SOInterconnectedItem item, Image mark)
    {
        // A description goes to one place only: under the title when Explained, else in the
        // tooltip. An empty one adds neither.
        bool hasMore = !item.Description.IsEmpty;
        var line = Row(mark, Lines(Body(item.Title).Tinted(Theme.Ink), Explained && hasMore ? Caption(item.Description) : null).Grow());
        return hasMore && !Explained ? line.Gap(10).Tooltip(item.Description) : line.Gap(10);
    }

    /// <summary>
    /// Tries the item's own picture, then the badge of its criterion, then the subject of its
    /// function, then the section's usual picture. The badge is 24 wide with a margin of 1 on each
    /// side, which lines it up with the 26 of the icons.
    /// </summary>
    private Image IconOf(SOInterconnectedItem item, string usual) => !item.Image.IsEmpty ? Icon(item.Image, MarkSize)
        : CriterionOf(item) is not CriteriaType.None and var criterion ? CriterionBadge(criterion, MarkSize - 2).Margin(1)
        : Icon(SubjectOf(item.Function) ?? usual, MarkSize);

    /// <summary>
    /// The first value of these two functions is looked up as an indicator, so they need at least
    /// one value. If no category gives it an index of 0 or more, the key is the enum's default.
    /// </summary>
    private CriteriaType CriterionOf(SOInterconnectedItem item) => item.Function is GetScoreBonus or RequiresIndicatorScore
        ? scene.Require<IndicatorsManager>().Criterias
            .FirstOrDefault(criterion => criterion.Value.Category.GetIndicatorIndex(item.GetValueArray()[0]) >= 0).Key
        : CriteriaType.None;
}
