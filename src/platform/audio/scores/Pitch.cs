namespace Tarvel.Platform.Audio;

/// <summary>Note names and their numbers, in semitones: C4 is 60.</summary>
public static class Pitch
{
    public const int Octave = 12;

    private const string Letters = "C D EF G A B";

    public static float Frequency(float pitch) => 440 * MathF.Pow(2, (pitch - 69) / Octave);

    /// <summary>Reads a name such as F#4.</summary>
    public static int Parse(string name) => ReadClass(name, out var rest) is var pitchClass && rest is [>= '0' and <= '9']
        ? pitchClass + Octave * (rest[0] - '0' + 1)
        : throw new FormatException($"'{name}' is no note");

    /// <summary>Reads the letter, and any sharp or flat, that a text starts with.</summary>
    internal static int ReadClass(string text, out string rest)
    {
        if (text is not [>= 'A' and <= 'G', ..])
            throw new FormatException($"'{text}' does not start with a note");
        int accidental = text is [_, '#', ..] ? 1 : text is [_, 'b', ..] ? -1 : 0;
        rest = text[(accidental == 0 ? 1 : 2)..];
        return Letters.IndexOf(text[0]) + accidental;
    }

    /// <summary>The lowest pitch of a class that is not below a floor.</summary>
    internal static int AtOrAbove(int pitchClass, int floor) => floor + ((pitchClass - floor) % Octave + Octave) % Octave;
}
