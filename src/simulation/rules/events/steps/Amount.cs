namespace Tarvel.Events;

/// <summary>Whole euros, grouped as the language of the moment groups them.</summary>
internal sealed record Amount(float Value) : IFormattable
{
    public string ToString(string? format, IFormatProvider? formatProvider) => Value.ToString("N0", formatProvider);
}
