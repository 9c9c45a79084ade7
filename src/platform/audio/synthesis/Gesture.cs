namespace Tarvel.Platform.Audio;

/// <summary>How one note moves: its frequency, level and opening at the end of each block of samples.</summary>
internal sealed class Gesture
{
    private const float VibratoOnset = .45f;

    public Gesture(Instrument instrument, float pitch, float seconds, Random chance)
    {
        // High strings and small bells ring for less long than low ones.
        Lifetime = instrument.Decay * MathF.Pow(2, (60 - pitch) / 30);
        float held = Lifetime > 0 ? MathF.Min(seconds, Lifetime) : seconds;
        float release = Lifetime > 0 ? MathF.Min(instrument.Release, Lifetime) : instrument.Release;
        Moments = new Moment[Signal.Frames(held + release) / Signal.Block + 1];

        float wander = 0;
        for (int block = 0; block < Moments.Length; block++)
        {
            float time = (block + 1f) * Signal.Block / AudioClip.Rate;
            float progress = time / seconds;
            wander = .8f * wander + chance.Between(-1, 1);
            float vibrato = instrument.Vibrato.X * Signal.Smooth(time / VibratoOnset) * MathF.Sin(MathF.Tau * instrument.Vibrato.Y * time);
            float bend = instrument.Glide.At(progress) + (vibrato + wander * instrument.Roughness) / 100;
            float tremolo = 1 - instrument.Tremolo.X * (1 - MathF.Cos(MathF.Tau * instrument.Tremolo.Y * time)) / 2;
            float fading = 1 - Signal.Smooth((time - held) / release);
            float level = Signal.Smooth(time / instrument.Attack) * fading * fading * tremolo * instrument.Swell.At(progress);
            Moments[block] = new(time, Pitch.Frequency(pitch + bend), level, instrument.Opening.At(progress));
        }
    }

    /// <summary>The seconds in which the fundamental dies away; 0 if it is sustained.</summary>
    public float Lifetime { get; }

    public Moment[] Moments { get; }

    internal readonly record struct Moment(float Time, float Frequency, float Level, float Opening);
}
