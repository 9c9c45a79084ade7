namespace Tarvel.Platform.Audio;

/// <summary>One step of a line: the names that sound together (none for a rest), and its place in beats.</summary>
public readonly record struct NoteStep(string[] Names, float Start, float Beats);

/// <summary>A row of notes, such as <c>D5:2 -:.5 E5+G5:.5 | A5:3</c>. A step lasts one beat unless it says otherwise.</summary>
public sealed class NoteLine : IParsable<NoteLine>
{
    private readonly List<NoteStep> steps = [];
    private readonly List<float> bars = [];

    private NoteLine(string text)
    {
        float time = 0;
        foreach (string bar in text.Split('|'))
        {
            float barStart = time;
            foreach (string word in bar.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
            {
                string[] halves = word.Split(':', 2);
                float beats = halves.Length > 1 ? float.Parse(halves[1], CultureInfo.InvariantCulture) : 1;
                if (!(beats > 0))
                    throw new FormatException($"'{word}' has no length");
                steps.Add(new(halves[0] == "-" ? [] : halves[0].Split('+'), time, beats));
                time += beats;
            }

            bars.Add(time - barStart);
        }
    }

    public IReadOnlyList<NoteStep> Steps => steps;

    /// <summary>The beats in each bar.</summary>
    public IReadOnlyList<float> Bars => bars;

    public static NoteLine Parse(string s, IFormatProvider? provider) => new(s);

    public static bool TryParse(string? s, IFormatProvider? provider, out NoteLine result)
    {
        try
        {
            result = new(s ?? "");
            return true;
        }
        catch (FormatException)
        {
            result = null!;
            return false;
        }
    }
}
