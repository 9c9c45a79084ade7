namespace Tarvel.Finance;

/// <summary>What an insurance protects.</summary>
public enum InsuranceType
{
    Equipment,
    Building,
    Harvest,
    Livestock,
    Multirisque,
}
