namespace Tarvel.Finance;

/// <summary>One of the losses that a damage causes, as a positive amount.</summary>
public sealed class EventLoss
{
    public LossesType type;
    public float value;
}
