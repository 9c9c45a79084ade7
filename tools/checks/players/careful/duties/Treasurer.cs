namespace Tarvel.Checks;

/// <summary>Looks after the farmer's pay, the insurances, the pension and the overdraft.</summary>
internal sealed class Treasurer(Farm farm, Judge judge, Hints hints)
{
    /// <summary>The most, as shares of a year's outlay, that goes to instalments and to one premium.</summary>
    private const float DebtShare = 0.12f, PremiumShare = 0.02f;

    private Outlook Outlook => judge.Outlook;

    /// <summary>The loan over the longest term on offer; null when the farm could not carry it.</summary>
    public static LoanRequest? Afford(Farm farm, Outlook outlook, LoanRequest request)
    {
        var terms = request with { Payments = request.Offer.MostPayments(request.Unit) };
        var monthly = terms.AmountPerPayment + farm.Bank.OngoingLoans.Sum(loan => loan.AmountPerUnitWithRate);
        return farm.Finance.Treasury >= outlook.Reserve / 2 && 12 * monthly <= DebtShare * outlook.Books.Outlay ? terms : null;
    }

    /// <summary>Draws the salary that earns a good score, unless the farm is overdrawn.</summary>
    public void SetSalary()
    {
        if (farm.Team.MainCharacter is not { } farmer)
            return;

        var steps = Outlook.IndicatorOf<SOWorkRemunerationIndicator>()?.Steps;
        var points = farm.Finance.Treasury < 0 ? 2 : farm.Finance.Treasury < Outlook.Reserve ? 3 : farm.Finance.Treasury < 2 * Outlook.Reserve ? 4 : 5;
        farmer.SetSalary(hints.Salary ?? (int)(steps?[Math.Min(points, steps.Count - 1)] ?? farmer.Salary));
    }

    public void Insure()
    {
        var insurer = farm.Scene.Require<InsuranceManager>();
        foreach (var status in insurer.Insurances.Where(status => !status.IsActivated))
        {
            var middle = status.Insurance.Levels.Length / 2;
            if (PremiumShare * Outlook.Books.Outlay - status.QuotedPrice(middle) + judge.Leanings.Toward(status.Insurance.Name) > 0)
                insurer.ChangeInsuranceLevel(status, middle);
        }

        var products = farm.Scene.Require<OthersProductsManager>();
        if (farm.Finance.Config.retirementSavingsEffect is { } effect && judge.Effects.Worth([effect]) > products.RetirementSavingsCostPerMonth)
            products.ActivateRetirementSavings();
    }

    /// <summary>Borrows when the coming turn would end in the red, but holds one loan of each offer at the most.</summary>
    public bool CoverOverdraft()
    {
        var shortfall = farm.Finance.TotalNegativeRecurrentFinance - farm.Finance.TotalPositiveRecurrentFinance - farm.Finance.Treasury;
        return shortfall > 0 && farm.Bank.TreasuryOffers
            .Where(offer => !farm.Bank.OngoingLoans.Any(loan => loan.Title == offer.LoanName))
            .OrderBy(offer => offer.Rate)
            .Any(offer => farm.Bank.TakeTreasuryLoan(
                offer, (int)Math.Min(SOTreasuryLoan.MinLoanValue + shortfall + Outlook.Reserve / 2, offer.MaxLoanValue), offer.MaxDurationInMonth));
    }
}
