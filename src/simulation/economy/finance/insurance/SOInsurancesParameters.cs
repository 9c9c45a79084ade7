namespace Tarvel.Finance;

/// <summary>The insurances that a scenario offers. Saves know them by position.</summary>
public sealed class SOInsurancesParameters : Asset
{
    public InsuranceStatus[] Insurances { get; init; } = [];
}
