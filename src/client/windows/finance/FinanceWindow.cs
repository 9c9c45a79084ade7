/*
 * Holds the current page of the finance window and shows one of five views for it. A tab or
 * OpenTab only sets the page; Switch reads it and calls BuildPage for the content.
 */
namespace Tarvel.Windows.Finance;

/// <summary>The farm's money: how it has gone, where it went, and the bank's loans, insurances and savings.</summary>
public sealed class FinanceWindow() : ManagementWindow(MenuWindow.Finance)
{
    private Page page;

    /// <summary>
    /// The order counts, because OpenTab turns a number from outside into a Page: 2 opens Bank. A
    /// new page in the middle would shift those after it.
    /// </summary>
    private enum Page
    {
        Treasury,
        Movements,
        Bank,
        Insurance,
        OtherProducts,
    }

    /// <summary>
    /// An index without a page, such as 7 or -1, leaves the current page as it is.
    /// </summary>
    public override void OpenTab(int index) => page = Enum.IsDefined((Page)index) ? (Page)index : page;

    protected override Widget Build() => Window("finance.title", "Coins", Switch(() => page, BuildPage).Grow()).WithTabs(
        TabOf(Page.Treasury, "finance.treasury", Glyph.ChartLine).Named(ButtonReference.TreasuryProfileTab),
        TabOf(Page.Movements, "finance.movements", Glyph.SwapHorizontalBold),
        TabOf(Page.Bank, "finance.bank", Glyph.Bank).Named(ButtonReference.BankActionTab),
        TabOf(Page.Insurance, "finance.insurance", Glyph.Umbrella),
        TabOf(Page.OtherProducts, "finance.products", Glyph.PiggyBank));

    private Button TabOf(Page target, LocalizedText caption, Glyph icon) => Tab(caption, icon, () => page == target, () => page = target);

    /// <summary>
    /// OtherProducts is reached through the last arm, as would be any page added without an arm of
    /// its own.
    /// </summary>
    private Widget BuildPage(Page shown) => shown switch
    {
        Page.Treasury => new TreasuryProfile(Scene).Build(),
        Page.Movements => new FinanceDataMovements(Scene).Build(),
        Page.Bank => new LoanMenu(Scene).Build(),
        Page.Insurance => new InsuranceMenu(Scene).Build(),
        _ => new OthersProductsMenu(Scene).Build(),
    };
}
