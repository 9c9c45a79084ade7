namespace Tarvel.Art.Landscapes;

/// <summary>A line of content made of an optional word and some numbers, such as <c>Well -24 2</c>.</summary>
internal sealed record Phrase(string Word, float[] Numbers)
{
    public Vector2 Point => new(Numbers[0], Numbers[1]);

    /// <summary>Null unless the text has between so few and so many numbers, and nothing else after its word.</summary>
    public static Phrase? Read(string? text, int fewest, int most)
    {
        string[] words = (text ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries);
        string word = words is [var first, ..] && char.IsLetter(first[0]) ? first : "";
        float[] numbers =
        [
            .. words.Skip(word == "" ? 0 : 1)
                .Select(number => float.TryParse(number, CultureInfo.InvariantCulture, out float value) ? value : float.NaN),
        ];
        return numbers.Length >= fewest && numbers.Length <= most && numbers.All(float.IsFinite) ? new(word, numbers) : null;
    }

    public static T Parse<T>(string text, string example) where T : IParsable<T> =>
        T.TryParse(text, null, out var value) ? value : throw new FormatException($"'{text}' is not of the form '{example}'.");

    public float NumberOr(int index, float fallback) => index < Numbers.Length ? Numbers[index] : fallback;
}
