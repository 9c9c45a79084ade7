/*
 * Lays three product cards side by side, each built by Product from a picture, a title, a text and
 * its controls. The figures live in OthersProductsManager; the controls read them through
 * callbacks and write back to it, except the two monthly costs, which are read once as the tab is
 * built.
 */
namespace Tarvel.Windows.Finance;

/// <summary>The last tab: the savings account, the retirement savings and the direct-sale package.</summary>
internal sealed class OthersProductsMenu(Scene scene)
{
    private const int DepositStep = 100;

    private readonly OthersProductsManager products = scene.Require<OthersProductsManager>();

    public Row Build() => Columns(AdminLedger().Grow(1.5f), RetirementSavings().Grow(), DirectSalePackage().Grow()).Gap(20);

    /// <summary>
    /// The spacer pushes the controls to the foot of the card, whatever the length of the text.
    /// </summary>
    private static Column Product(Artwork picture, LocalizedText title, Func<LocalizedText> text, params IEnumerable<Widget?> controls) =>
        IllustratedCard(picture, 180, Title(title), Body(text), Spacer(), Column(controls).Gap(12)).Named(title.ToString());

    /// <summary>
    /// Stepper and slider set the same deposit in steps of 100. The ceiling goes to the stepper as
    /// a callback and is bound to the slider's Max, so that a change reaches both; at a ceiling of
    /// 0 the slider is disabled.
    /// </summary>
    private Column AdminLedger() => Product("PiggyBank", "products.ledger",
        () => Term("products.ledger.text").With("PER", Format.Number(products.AdminLedgerInterestsPercentage)),
        Column(
            Row(
                Strong("products.ledger.deposit").Grow(),
                Stepper(() => products.AdminLedgerDepositPerMonth, SetDeposit, () => products.MaxDepositPerMonth,
                    step: DepositStep, unit: Plain("€")).Width(210)),
            Slider(() => products.AdminLedgerDepositPerMonth, amount => SetDeposit((int)amount), step: DepositStep).Named("deposit")
                .Bind(slider => slider.Max = products.MaxDepositPerMonth).EnabledWhen(() => products.MaxDepositPerMonth > 0)),
        Strip(Theme.GoldWash,
            Figure("products.ledger.saved", () => Format.Money(products.AdminLedgerDepositAmount)).Grow(),
            Button("products.ledger.reclaim", products.ReclaimAdminLedgerDepositAmount, Tone.Secondary)
                .EnabledWhen(() => products.AdminLedgerDepositAmount > 0)).Pad(14, 10));

    private Column RetirementSavings() => Product("RockingChair", "products.retirement", () => "products.retirement.text",
        Entry("products.cost", FinanceKit.PerMonth(products.RetirementSavingsCostPerMonth)),
        FinanceKit.OnOff(() => products.RetirementSavingsEnabled, products.ActivateRetirementSavings, products.DeactivateRetirementSavings)
            .Self(Align.Stretch));

    /// <summary>
    /// This card only reports whether the package is in force; unlike the retirement savings it has
    /// no switch.
    /// </summary>
    private Column DirectSalePackage() => Product("Stall", "products.directSale", () => "products.directSale.text",
        Entry("products.cost", FinanceKit.PerMonth(products.DirectSalePackageCostPerMonth)),
        Notice(() => products.DirectSalePackageEnabled ? "products.directSale.on" : "products.directSale.off", warning: false)
            .MinHeight(Theme.Target));

    private void SetDeposit(int amount) => products.AdminLedgerDepositPerMonth = amount;
}
