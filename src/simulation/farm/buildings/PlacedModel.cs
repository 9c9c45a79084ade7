namespace Tarvel.Buildings;

/// <summary>
/// A model and where it stands in its building's own frame (metres on x and z, degrees around the vertical).
/// Content writes it as "silo", "silo 12 -4" or "silo 12 -4 90".
/// </summary>
public readonly record struct PlacedModel(ModelName Model, Vector2 Offset, float Heading) : IParsable<PlacedModel>
{
    public static PlacedModel Parse(string s, IFormatProvider? provider) =>
        TryParse(s, provider, out var result) ? result : throw new FormatException($"'{s}' is not \"model [x z [heading]]\".");

    public static bool TryParse(string? s, IFormatProvider? provider, out PlacedModel result)
    {
        result = default;
        string[] words = s?.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [];
        if (words.Length is not (1 or 3 or 4))
            return false;

        Span<float> numbers = [0, 0, 0];
        for (int i = 1; i < words.Length; i++)
        {
            if (!float.TryParse(words[i], NumberStyles.Float, CultureInfo.InvariantCulture, out numbers[i - 1]))
                return false;
        }

        result = new(new ModelName(words[0]), new(numbers[0], numbers[1]), numbers[2]);
        return true;
    }
}
