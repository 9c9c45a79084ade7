namespace Tarvel.Platform.Audio;

/// <summary>A chord read from its symbol, such as Bm7 or D/F#.</summary>
internal sealed class Chord
{
    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus2"] = [0, 2, 7],
        ["sus4"] = [0, 5, 7],
    };

    private readonly int root;
    private readonly int bass;
    private readonly int[] intervals;

    public Chord(string symbol)
    {
        string[] halves = symbol.Split('/', 2);
        root = Pitch.ReadClass(halves[0], out string quality);
        bass = halves.Length > 1 ? Pitch.ReadClass(halves[1], out _) : root;
        intervals = Qualities.GetValueOrDefault(quality) ?? throw new FormatException($"'{symbol}' is no chord");
    }

    /// <summary>
    /// The pitch that a pattern means: B is the bass, F the fifth, and a number counts the chord's notes up from the floor.
    /// Counting from a fixed floor picks the inversions, so each voice moves little from one chord to the next.
    /// </summary>
    public int Tone(string degree, int floor) => degree switch
    {
        "B" => Pitch.AtOrAbove(bass, floor),
        "F" => Pitch.AtOrAbove(root + 7, floor),
        [>= '1' and <= '9'] => Enumerable.Range(floor, 4 * Pitch.Octave).Where(Holds).ElementAt(degree[0] - '1'),
        _ => throw new FormatException($"'{degree}' is no note of a chord: expected B, F or 1 to 9"),
    };

    private bool Holds(int pitch) => intervals.Contains(Pitch.AtOrAbove(pitch - root, 0));
}
