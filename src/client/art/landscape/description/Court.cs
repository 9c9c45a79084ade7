/*
 * Reads a court from exactly four finite numbers with no word before them. TryParse returns false
 * for anything else, null included, and Parse turns that into a FormatException showing the form.
 */
namespace Tarvel.Art.Landscapes;

/// <summary>A rounded rectangle of beaten earth: <c>x z width depth</c>.</summary>
public readonly record struct Court(Vector2 Center, Vector2 Size) : IParsable<Court>
{
    public static Court Parse(string text, IFormatProvider? provider) => Phrase.Parse<Court>(text, "x z width depth");

    public static bool TryParse(string? text, IFormatProvider? provider, out Court court)
    {
        court = default;
        if (Phrase.Read(text, 4, 4) is not { Word: "" } phrase)
            return false;
        court = new(phrase.Point, new(phrase.Numbers[2], phrase.Numbers[3]));
        return true;
    }
}
