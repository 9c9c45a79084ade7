namespace Tarvel.Platform.Audio;

/// <summary>How a note sounds: a stack of partials and a band of noise, under one envelope. Times are in seconds.</summary>
public sealed class Instrument : Asset, IInitializationTestable
{
    /// <summary>The strength of each partial, lowest first.</summary>
    public float[] Partials { get; init; } = [];

    /// <summary>The partials' frequencies as multiples of the note's, for bells and bars; 1, 2, 3… unless given.</summary>
    public float[] Ratios { get; init; } = [];

    /// <summary>Continues the partials up to this number, as in a reed or a throat.</summary>
    public int Harmonics { get; init; }

    /// <summary>Cents between the note and each of two weaker copies of it, which beat against it.</summary>
    public float Chorus { get; init; }

    /// <summary>The frequency above which partials fade away.</summary>
    public float Brightness { get; init; } = 6000;

    /// <summary>Resonances of the body or the mouth: frequency, width, gain.</summary>
    public Vector3[] Formants { get; init; } = [];

    public float Attack { get; init; } = .005f;

    /// <summary>The time in which a struck middle C dies away; 0 for a note that is sustained.</summary>
    public float Decay { get; init; }

    /// <summary>How much sooner the upper partials of a struck note die.</summary>
    public float Damping { get; init; } = .5f;

    public float Release { get; init; } = .1f;

    /// <summary>Cents, and times a second. It sets in once the note has begun.</summary>
    public Vector2 Vibrato { get; init; }

    /// <summary>Depth from 0 to 1, and times a second.</summary>
    public Vector2 Tremolo { get; init; }

    /// <summary>Cents of random unsteadiness, which turn a tone into a cry.</summary>
    public float Roughness { get; init; }

    /// <summary>Semitones off the note, at even steps from its start to its end.</summary>
    public float[] Glide { get; init; } = [0];

    /// <summary>The level along the note.</summary>
    public float[] Swell { get; init; } = [1];

    /// <summary>A factor on the formants and the brightness along the note, as when a mouth opens.</summary>
    public float[] Opening { get; init; } = [1];

    public NoiseBand? Noise { get; init; }

    internal int PartialCount => Math.Max(Partials.Length, Harmonics);

    public void InitilizationTest(ContentReport report)
    {
        report.Require(Partials.Length > 0 || Noise is not null, $"{Name} needs partials or noise");
        report.Require(Harmonics == 0 || Partials.Length > 0, $"{Name} has no partial for its harmonics to continue");
        report.Require(Ratios.Length == 0 || Ratios.Length == PartialCount, $"{Name} needs one ratio for each partial");
        report.Require(Attack >= .001f && Release >= .005f, $"{Name} would click: its attack or its release is too short");
        report.Require(Glide.Length > 0 && Swell.Length > 0 && Opening.Length > 0, $"{Name} has an empty curve");
    }

    internal float RatioOf(int partial) => Ratios.Length > 0 ? Ratios[partial] : partial + 1;

    internal float StrengthOf(int partial) => partial < Partials.Length ? Partials[partial] : Partials[^1] * Partials.Length / (partial + 1);

    internal float ResponseAt(float frequency)
    {
        float response = 1;
        foreach (var formant in Formants)
        {
            float distance = (frequency - formant.X) / formant.Y;
            response += formant.Z / (1 + distance * distance);
        }

        float height = frequency / Brightness;
        return response / (1 + height * height * height);
    }
}

/// <summary>Breath, a hammer's knock or the wind: noise in a band around a multiple of the note's frequency.</summary>
public sealed class NoiseBand
{
    public float Level { get; init; } = 1;

    public float Ratio { get; init; } = 1;

    /// <summary>The band's centre divided by its width.</summary>
    public float Narrowness { get; init; } = 1;

    /// <summary>The seconds in which it dies away; 0 to last as long as the note.</summary>
    public float Decay { get; init; }
}
