namespace Tarvel.Dev;

/// <summary>
/// Long roads that chance alone would seldom follow to their end. Each step is a pattern over the names of the controls
/// in reach, and is passed over when none fits.
/// </summary>
internal static class Errands
{
    public const string Leave = "close|.*Exit.*|common.continue";

    private const string AnyCard = @"(?!close|Validate|BuySeed|OpenEmployee|technique )[^.]*";

    /// <summary>From an action window that has just opened.</summary>
    public static string[] Launch =>
    [
        "ChooseSeed", "(?!Choose|Buy).*Seed", "technique .*", "quantity|plus", "OpenEmployeeWindow", AnyCard, "ValidateCrew",
        "action.map|action.loan|ValidateAction", "Field_.*", "Field_.*", "validate fields|loan.take", Leave,
    ];

    public static string[][] FromTheHud =>
    [
        [Leave, "MarketMenu", "buy tab", "Game/Market/Type/.*", "plus|quantity", "buy", "BuyValidationYes|market.loan", "loan.take", Leave],
        [Leave, "MarketMenu", "MarketSellTab", "Game/Market/Type/.*", "plus|quantity", "sell", "BuyValidationYes|SellUnderContract", Leave],
        [Leave, "TeamMenu", "crew.tab.staff", @"\p{Lu}\p{Ll}+", "train|crew.dismiss", "minus", @"crew\..*\.confirm", Leave],
        [Leave, "TeamMenu", "RecruitTab", @"\p{Lu}\p{Ll}+", "crew.offer.*", "crew.recruit.confirm", Leave],
        [Leave, "FinanceMenu", "BankActionTab", "loan.take|bank.payAll", "plus|quantity", "loan.take|bank.payAll.confirm", Leave],
        [Leave, "ResearchMenu", AnyCard, "research.start", Leave],
    ];
}
