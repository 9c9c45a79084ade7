namespace Tarvel.Finance;

/// <summary>A loan as the player is setting it up, with the figures to show before it is taken.</summary>
public sealed record LoanRequest(SOLoan Offer, int Amount)
{
    public const int MaxDelayInMonths = 24;

    // Loans count in 32-bit whole euros, interest included.
    private const int LargestAmount = 1_000_000_000;

    public LoanDurationUnit Unit { get; private init; } = LoanDurationUnit.MONTHLY;

    public int Payments { get; init; } = Offer.MinDurationInMonth;

    public int DelayInMonths { get; init; }

    public int AdminFees => Offer.ComputeAdminFees(Amount);

    public int AmountToPayBack => Offer.ComputeAmountWithRate(Amount);

    public int AmountPerPayment => Payments == 0 ? 0 : AmountToPayBack / Payments;

    public bool IsWithinOffer =>
        Amount is > 0 and <= LargestAmount
        && Payments >= Math.Max(1, Offer.FewestPayments(Unit))
        && Payments <= Offer.MostPayments(Unit)
        && DelayInMonths is >= 0 and <= MaxDelayInMonths;

    /// <summary>The same request at another interval, over the fewest payments that the offer allows.</summary>
    public LoanRequest PaidEvery(LoanDurationUnit unit) =>
        unit == Unit ? this : this with { Unit = unit, Payments = Offer.FewestPayments(unit) };
}
