namespace Tarvel.Market;

/// <summary>Calendar months from <paramref name="First"/> to <paramref name="Last"/> (1 to 12), possibly over the new year.</summary>
public readonly record struct MonthSpan(int First, int Last)
{
    public bool Contains(int month) => First <= Last ? month >= First && month <= Last : month >= First || month <= Last;

    public MonthSpan Shifted(int months) => new((First - 1 + months) % 12 + 1, (Last - 1 + months) % 12 + 1);
}
