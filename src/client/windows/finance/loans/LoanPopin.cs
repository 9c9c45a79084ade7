namespace Tarvel.Windows.Finance;

/// <summary>A loan being set up: its terms on the left, and on the right what they come to.</summary>
public abstract class LoanPopin : PopIn
{
    protected Bank Bank => field ??= new(Scene);

    protected LoanRequest Request { get; set; } = null!;

    /// <summary>False when the bank would turn the farm down, whatever the terms.</summary>
    protected abstract bool BankAgrees { get; }

    protected virtual LocalizedText FeesTooltip => "loan.fees.tip";

    protected abstract IEnumerable<Widget> Terms();

    protected abstract void ValidateLoan();

    protected override Widget Build() => Sheet(Request.Offer.LoanTitle, "BankHouse", 880,
            Columns(Column(Terms()).Gap(18).Grow(), Preview().Width(330)),
            Notice("loan.refused").VisibleWhen(() => !BankAgrees))
        .WithSubtitle(Term("loan.atRate").With("RATE", LoanTexts.Rate(Request.Offer.Rate)))
        .WithButtons(
            CancelButton(),
            ConfirmButton("loan.take", ValidateLoan).EnabledWhen(() => BankAgrees && Request.IsWithinOffer));

    /// <summary>One term: its name, its value, the control that sets it, and how far it may go.</summary>
    protected static Column Setting(LocalizedText name, Widget value, Widget control, Func<LocalizedText> most) => Column(
        Row(Heading(name).Grow(), value).Margin(0, 0, 0, 6),
        control,
        Caption(() => Term("loan.upTo").With("AMOUNT", most())).AlignRight()).Gap(2).Named(name.ToString());

    private Column Preview() => Card(
        Rubric("loan.today"),
        Entry("loan.borrowed", () => Format.Money(Request.Amount)),
        Entry("loan.fees", () => Format.Money(-Request.AdminFees)).Tooltip(FeesTooltip),
        Entry("loan.received", Amount(() => Request.Amount - Request.AdminFees)),
        Rubric("loan.later").Margin(0, Theme.Gap, 0, 0),
        Entry("loan.toPayBack", () => Format.Money(Request.AmountToPayBack)),
        Spacer(),
        Strip(Theme.GoldWash, Lines(
            Display(() => Format.Money(Request.AmountPerPayment)).Named("instalment").AlignCenter(),
            Body(() => Term("loan.schedule").With("UNIT", Loan.NameOf(Request.Unit))
                .With("DURATION", LoanTexts.Span(Request.Payments, Request.Unit))).AlignCenter()).Grow()).Pad(12));
}
