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

        TellTheCover();
        Done([.. losses.Select(loss => new Amount(loss.value)), neededInsurance.Title, new Amount(refund)]);
    }

    /// <summary>The text that follows is told again after a load, and must still say what the cover paid.</summary>
    protected override void Reapply(bool isPending) => TellTheCover();

    private void TellTheCover()
    {
        int level = Scene.Require<InsuranceManager>().InsuranceLevel(neededInsurance);
        (EventToTrigger as ShowText)?.Term = insuranceLevelTerms.Take(level + 1).LastOrDefault(noInsuranceTerm);
    }

    public override void InitilizationTest(ContentReport report) =>
        report.Require(EventToTrigger is ShowText && insuranceLevelTerms.Length > 0, $"{Name} needs its level terms, and a ShowText next");
}
