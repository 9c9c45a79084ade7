namespace Tarvel.Platform.Audio;

/// <summary>One musician of a tune, who plays the melody or else a pattern over the chords.</summary>
public sealed class Musician
{
    public required Instrument Instrument { get; init; }

    /// <summary>The places in the tune's form, from 1, at which it plays; all of them unless given.</summary>
    public int[] In { get; init; } = [];

    /// <summary>Bars of accompaniment, repeated as needed, whose notes are those of <see cref="Chord.Tone"/>.</summary>
    public NoteLine? Pattern { get; init; }

    /// <summary>The lowest note of the pattern.</summary>
    public string From { get; init; } = "G3";

    /// <summary>Octaves by which the melody is moved.</summary>
    public int Octave { get; init; }

    /// <summary>Lets each note of the pattern sound until the chord changes, as under a pedal.</summary>
    public bool Rings { get; init; }

    public float Level { get; init; } = 1;

    public float Pan { get; init; }

    /// <summary>What it plays in a section, in beats from the section's start. Rank is a note's place within a struck chord.</summary>
    internal IEnumerable<(float Start, float Beats, int Pitch, int Rank)> Play(TuneSection section, int beatsPerBar, bool closesTune)
    {
        if (Pattern is not null)
            return Enumerable.Range(0, section.Bars.Length).SelectMany(bar => Accompany(section, bar, beatsPerBar, closesTune));
        return (section.Melody?.Steps ?? []).SelectMany(step =>
            step.Names.Select((name, rank) => (step.Start, step.Beats, Pitch.Parse(name) + Octave * Pitch.Octave, rank)));
    }

    private IEnumerable<(float, float, int, int)> Accompany(TuneSection section, int bar, int beatsPerBar, bool closesTune)
    {
        var chords = section.Bars[bar];
        float share = (float)beatsPerBar / chords.Length;
        float patternStart = bar % Pattern!.Bars.Count * beatsPerBar;

        // In the very last bar the pattern comes to rest halfway, and holds what it has played.
        bool isLast = closesTune && bar == section.Bars.Length - 1;
        foreach (var step in Pattern.Steps)
        {
            float start = step.Start - patternStart;
            if (start < 0 || start >= (isLast ? beatsPerBar / 2f : beatsPerBar))
                continue;

            // A note that is held across a change of chord is played again on the new one.
            float end = MathF.Min(start + step.Beats, beatsPerBar);
            for (int chord = (int)(start / share); chord * share < end; chord++)
            {
                float from = MathF.Max(start, chord * share);
                float until = isLast ? beatsPerBar : Rings ? (chord + 1) * share : MathF.Min(end, (chord + 1) * share);
                for (int rank = 0; rank < step.Names.Length; rank++)
                    yield return (bar * beatsPerBar + from, until - from, chords[chord].Tone(step.Names[rank], Pitch.Parse(From)), rank);
            }
        }
    }
}
