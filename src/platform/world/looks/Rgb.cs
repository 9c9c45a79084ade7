namespace Tarvel.Platform.World;

/// <summary>A colour of the world, in linear light. Content writes it as six hexadecimal digits: <c>90AC52</c>.</summary>
public readonly record struct Rgb(Vector3 Linear) : IParsable<Rgb>
{
    public static readonly Rgb White = new(Vector3.One);

    public Rgb(float red, float green, float blue)
        : this(new Vector3(red, green, blue))
    {
    }

    /// <summary>The gamma is 2 both ways: a square here, a square root in the renderer.</summary>
    public static Rgb FromHex(int hex)
    {
        var encoded = new Vector3(hex >> 16 & 255, hex >> 8 & 255, hex & 255) / 255;
        return new(encoded * encoded);
    }

    public static Rgb Lerp(Rgb from, Rgb to, float ratio) => new(Vector3.Lerp(from.Linear, to.Linear, ratio));

    public static Rgb Parse(string text, IFormatProvider? provider) =>
        TryParse(text, provider, out var colour) ? colour : throw new FormatException($"'{text}' is not a colour such as 90AC52.");

    public static bool TryParse(string? text, IFormatProvider? provider, out Rgb colour)
    {
        var digits = text.AsSpan().TrimStart('#');
        bool valid = int.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out int hex);
        colour = FromHex(hex);
        return valid && digits.Length == 6;
    }
}
