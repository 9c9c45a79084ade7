namespace Tarvel.Market;

/// <summary>A seed for one field: what the farm holds, what the field takes, and whether more can be bought.</summary>
public sealed record SeedOption(SOSeed Seed, int Held, int Required, bool IsOnMarket)
{
    public bool IsEnough => Held >= Required;

    public int Missing => Math.Max(0, Required - Held);
}
