namespace Tarvel.Team;

/// <summary>The terms on which someone works for the farm.</summary>
public enum ContractType
{
    Farmer,
    Seasonal,
    Intern,
    Temporary,
    Permanent,

    /// <summary>Works until the day of retirement, and then leaves for good.</summary>
    Partner,
}

/// <summary>The name of each contract type.</summary>
public sealed class SOContractTypeTermDictionary : OrderedDictionary<ContractType, LocalizedText>;
