namespace Tarvel.Windows.Finance;

/// <summary>Finances the price of gear, a building, a field or works. The purchase itself is the caller's to make.</summary>
public sealed class ItemLoanPopin : LoanPopin
{
    private SOInventoryItemArchetype? item;
    private Action<LoanRequest> accept = _ => { };

    protected override bool BankAgrees => Bank.CanFinance(item);

    protected override LocalizedText FeesTooltip => item?.ItemType switch
    {
        ItemType.Building or ItemType.Field => "loan.fees.building",
        ItemType.Gear => "loan.fees.gear",
        _ => base.FeesTooltip,
    };

    /// <summary>Opens on the loan that suits an item kind, or a purchase without one, and takes it if the player agrees.</summary>
    public void Init(float amount, SOInventoryItemArchetype? kind, Action? onTaken = null)
    {
        if (Bank.OfferFor(kind) is not { } offer)
        {
            Log.Error($"No loan finances this purchase : {kind?.Name}");
            return;
        }

        Negotiate(new LoanRequest(offer, (int)MathF.Round(amount)), kind, request =>
        {
            if (Bank.TakeItemLoan(kind, request))
                onTaken?.Invoke();
        });
    }

    /// <summary>Lets the player adjust a request, and hands it to a caller who borrows and buys in one move.</summary>
    public void Negotiate(LoanRequest request, SOInventoryItemArchetype? kind, Action<LoanRequest> onAccepted)
    {
        (Request, item, accept) = (request, kind, onAccepted);
        Open();
    }

    protected override void ValidateLoan() => accept(Request);

    protected override IEnumerable<Widget> Terms() =>
    [
        Column(
            Heading("loan.period"),
            Segments(
                Period("loan.monthly", LoanDurationUnit.MONTHLY),
                Period("loan.quarterly", LoanDurationUnit.QUARTERLY),
                Period("loan.biannual", LoanDurationUnit.BIANNUAL),
                Period("loan.yearly", LoanDurationUnit.YEARLY)).Self(Align.Stretch)),
        Duration(),
        Setting("loan.delay", Heading(() => Months(Request.DelayInMonths)).Tinted(Theme.Ink).Tooltip("loan.delay.tip"), Ranged(
            Slider(() => Request.DelayInMonths, Defer, 0, LoanRequest.MaxDelayInMonths, step: 1),
            () => Months(LoanRequest.MaxDelayInMonths))),
    ];

    private static LocalizedText Months(int count) => LoanTexts.Span(count, LoanDurationUnit.MONTHLY);

    private void Defer(float months) => Request = Request with { DelayInMonths = (int)months };

    private Button Period(LocalizedText caption, LoanDurationUnit unit) =>
        Segment(caption, () => Request.Unit == unit, () => Request = Request.PaidEvery(unit)).Grow();
}
