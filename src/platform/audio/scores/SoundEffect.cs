namespace Tarvel.Platform.Audio;

/// <summary>An effect or an ambience: layers of notes whose lengths are in seconds.</summary>
public sealed class SoundEffect : SoundScore, IInitializationTestable
{
    public required SoundLayer[] Layers { get; init; }

    public override IEnumerable<Note> Perform(Random chance) => Layers.SelectMany(layer => layer.Perform(layer.Over ?? Loop, chance));

    public void InitilizationTest(ContentReport report) => CheckNotes(report);
}

/// <summary>A line that one instrument plays once, or scatters over a stretch of time.</summary>
public sealed class SoundLayer
{
    public required Instrument Instrument { get; init; }

    public required NoteLine Notes { get; init; }

    public float Level { get; init; } = 1;

    public float Pan { get; init; }

    /// <summary>How often the line is played, each time at a distance and from a side of its own.</summary>
    public int Times { get; init; } = 1;

    /// <summary>The seconds over which those times are spread; the whole loop unless given.</summary>
    public float? Over { get; init; }

    /// <summary>The semitones by which each time may stray from the written pitch.</summary>
    public float Stray { get; init; }

    internal IEnumerable<Note> Perform(float span, Random chance)
    {
        for (int time = 0; time < Times; time++)
        {
            // Each falls somewhere in a slot of its own: irregular, yet never in a heap.
            float start = span * (time + chance.NextSingle()) / Times;
            float shift = chance.Between(-Stray, Stray);
            float level = Times > 1 ? Level * chance.Between(.45f, 1) : Level;
            float pan = Times > 1 ? Math.Clamp(Pan + chance.Between(-.7f, .7f), -1, 1) : Pan;
            foreach (var step in Notes.Steps)
            {
                foreach (string name in step.Names)
                    yield return new(Instrument, start + step.Start, step.Beats, Pitch.Parse(name) + shift, level, pan);
            }
        }
    }
}
