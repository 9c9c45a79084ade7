namespace Tarvel.Platform.Audio;

/// <summary>A sound written down as notes, for the synthesiser to play.</summary>
public abstract class SoundScore : Asset
{
    /// <summary>The share of reverberation, from 0 for none.</summary>
    public float Reverb { get; init; } = .15f;

    /// <summary>The seconds that the reverberation takes to die away.</summary>
    public float Room { get; init; } = .8f;

    /// <summary>The level of the loudest passage, in decibels below full scale.</summary>
    public float Loudness { get; init; } = -22;

    /// <summary>The length in seconds of a sound that is made to go round without a seam; 0 for any other.</summary>
    public float Loop { get; init; }

    public virtual bool IsLong => Loop > 0;

    public abstract IEnumerable<Note> Perform(Random chance);

    protected void CheckNotes(ContentReport report)
    {
        try
        {
            report.Require(Perform(new Random(0)).ToList().Count > 0, $"{Name} has no notes");
        }
        catch (FormatException exception)
        {
            report.Fault($"{Name} : {exception.Message}");
        }
    }
}

/// <summary>A note as it is played: times in seconds, pitch in semitones (69 is A4), pan from -1 (left) to 1.</summary>
public readonly record struct Note(Instrument Instrument, float Start, float Seconds, float Pitch, float Level, float Pan);
