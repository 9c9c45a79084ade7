namespace Tarvel.Presentation;

/// <summary>The buttons that a tutorial step can point at.</summary>
public enum ButtonReference
{
    InventoryMenu = 0,
    InventoryExitMenu = 1,
    ChooseSeed = 2,
    BuySeed = 3,
    MarketExitButton = 4,
    NextTurn = 5,
    OpenScorePanel = 6,
    OpenScoreMenu = 7,
    ResearchMenu = 8,
    FinanceMenu = 9,
    BankActionTab = 10,
    TreasuryProfileTab = 11,
    TeamMenu = 12,
    TeamExitCharacter = 13,
    MainCharacterTab = 14,
    RecruitTab = 15,
    TeamExitMenu = 16,
    BuyValidationYes = 17,
    MarketMenu = 18,
    RotationTable = 19,
    RotationExit = 20,
    OpenEmployeeWindow = 21,
    ValidateAction = 22,
    ValidateCrew = 23,
    MarketSellTab = 24,
    SellUnderContract = 25,
    ScoreExitMenu = 26,
}

/// <summary>A widget stands for a reference by bearing its name.</summary>
public static class ButtonReferences
{
    public static T Named<T>(this T widget, ButtonReference reference) where T : Widget => widget.Named(reference.ToString());

    /// <summary>The front-most widget of that name among those that show.</summary>
    public static Widget? FindButton(this InterfaceSurface surface, ButtonReference reference) =>
        surface.FindShown(reference.ToString());
}
