namespace Tarvel.Art.Landscapes;

/// <summary>A model that is only scenery: <c>Well x z</c>, then its turn in degrees and its scale if need be.</summary>
public readonly record struct Prop(string Model, Vector2 At, float Yaw, float Scale) : IParsable<Prop>
{
    public static Prop Parse(string text, IFormatProvider? provider) => Phrase.Parse<Prop>(text, "Well x z [yaw [scale]]");

    public static bool TryParse(string? text, IFormatProvider? provider, out Prop prop)
    {
        prop = default;
        if (Phrase.Read(text, 2, 4) is not { Word.Length: > 0 } phrase)
            return false;
        prop = new(phrase.Word, phrase.Point, phrase.NumberOr(2, 0), phrase.NumberOr(3, 1));
        return true;
    }
}
