namespace Tarvel.Actions;

/// <summary>Whether a field or building belongs to the farm, or could.</summary>
public enum AcquisitionStatus
{
    NotAvailable,
    AvailableToBuy,
    Acquired,
    Blocked,
}
