/*
 * Adjusts a LoanRequest for a purchase and gives the result back to the caller. Init stores the
 * request, the kind of item and the callback, then opens the sheet. Each control in Terms replaces
 * Request with a changed copy, and ValidateLoan passes the latest one to the callback without
 * borrowing or buying anything itself.
 */
namespace Tarvel.Windows.Finance;

/// <summary>Finances the price of gear, a building, a field or works. The purchase itself is the caller's to make.</summary>
public sealed class ItemLoanPopin : LoanPopin
{
    private SOInventoryItemArchetype? item;
    /// <summary>
    /// Starts as an action that does nothing, so it can be called even before Init has set one.
    /// </summary>
    private Action<LoanRequest> accept = _ => { };

    protected override bool BankAgrees => Bank.CanFinance(item);

    /// <summary>
    /// A null item, or one of another type, falls through to the tooltip of the base class.
    /// </summary>
    protected override LocalizedText FeesTooltip => item?.ItemType switch
    {
        ItemType.Building or ItemType.Field => "loan.fees.building",
        ItemType.Gear => "loan.fees.gear",
        _ => base.FeesTooltip,
    };

    /// <summary>
    /// Depends on the unit of payment, so it is worked out again at each use.
    /// </summary>
    private int MostPayments => Request.Offer.MostPayments(Request.Unit);

    /// <summary>Lets the player adjust a request, and hands it to a caller who borrows and buys in one move.</summary>
    public void Init(LoanRequest request, SOInventoryItemArchetype? kind, Action<LoanRequest> onAccepted)
    {
        (Request, item, accept) = (request, kind, onAccepted);
        Open();
    }

    protected override void ValidateLoan() => accept(Request);

    /// <summary>
    /// The limits of the first slider are bound and not fixed, because the fewest and most payments
    /// change with the period chosen above it. The longest delay is a constant, so the second
    /// slider gets its range once.
    /// </summary>
    protected override IEnumerable<Widget> Terms() =>
    [
        Column(
            Heading("loan.period"),
            Segments(
                Period("loan.monthly", LoanDurationUnit.MONTHLY),
                Period("loan.quarterly", LoanDurationUnit.QUARTERLY),
                Period("loan.biannual", LoanDurationUnit.BIANNUAL),
                Period("loan.yearly", LoanDurationUnit.YEARLY)).Self(Align.Stretch)),
        Setting("loan.duration", Heading(() => LoanTexts.Span(Request.Payments, Request.Unit)).Tinted(Theme.Ink),
            Slider(() => Request.Payments, count => Request = Request with { Payments = (int)count }, step: 1)
                .Bind(slider => (slider.Min, slider.Max) = (Request.Offer.FewestPayments(Request.Unit), MostPayments)).WithButtons(),
            () => LoanTexts.Span(MostPayments, Request.Unit)),
        Setting("loan.delay", Heading(() => LoanTexts.Months(Request.DelayInMonths)).Tinted(Theme.Ink).Tooltip("loan.delay.tip"),
            Slider(() => Request.DelayInMonths, Defer, 0, LoanRequest.MaxDelayInMonths, step: 1).WithButtons(),
            () => LoanTexts.Months(LoanRequest.MaxDelayInMonths)),
    ];

    private void Defer(float months) => Request = Request with { DelayInMonths = (int)months };

    /// <summary>
    /// Goes through PaidEvery and does not just replace Unit, since the number of payments is
    /// counted in that unit.
    /// </summary>
    private Button Period(LocalizedText caption, LoanDurationUnit unit) =>
        Segment(caption, () => Request.Unit == unit, () => Request = Request.PaidEvery(unit)).Grow();
}
