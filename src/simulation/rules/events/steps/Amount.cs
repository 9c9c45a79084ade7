namespace Tarvel.Events;

/// <summary>Whole euros, rounded half to even as the game rounds, and grouped as the language of the moment groups them.</summary>
internal sealed record Amount(float Value) : IFormattable
{
    public string ToString(string? format, IFormatProvider? formatProvider) => MathF.Round(Value).ToString("N0", formatProvider);
}
