namespace Tarvel.Events;

/// <summary>Books losses less what an insurance refunds, and has the text step that follows tell the player of both.</summary>
public sealed class InsuredDamage : ScenarioEvent
{
    public required SOInsurance neededInsurance;
    public List<EventLoss> losses = [];
    public required LocalizedText noInsuranceTerm;

    /// <summary>One for each level of the insurance; the last also serves the levels above it.</summary>
    public required LocalizedText[] insuranceLevelTerms;

    public override void Trigger()
    {
        var insurances = Scene.Require<InsuranceManager>();
        float refund = insurances.GetInsuranceRefund(neededInsurance, losses);
        if (insurances.HasInsurance(neededInsurance))
        {
            Scene.Require<FinanceManager>().Book(
                refund - InsuranceManager.TotalLossAmount(losses),
                new(FinanceCategory.FINANCIAL_INCOME, FinanceSubCategory.INSURANCE, FinanceActionCategory.MULTI_RISK));
        }

        int level = insurances.InsuranceLevel(neededInsurance);
        (EventToTrigger as ShowText)?.Term = insuranceLevelTerms.Take(level + 1).LastOrDefault(noInsuranceTerm);
        Done([.. losses.Select(loss => new Amount(loss.value)), neededInsurance.Title, new Amount(refund)]);
    }

    public override void InitilizationTest(ContentReport report) =>
        report.Require(EventToTrigger is ShowText && insuranceLevelTerms.Length > 0, $"{Name} needs its level terms, and a ShowText next");

    /// <summary>Whole euros, rounded half to even as the game rounds, and grouped as the language of the moment groups them.</summary>
    private sealed record Amount(float Value) : IFormattable
    {
        public string ToString(string? format, IFormatProvider? formatProvider) => MathF.Round(Value).ToString("N0", formatProvider);
    }
}
