/*
 * Builds a note by adding sines and filtered noise into one buffer, then scaling it to a common
 * loudness. Gesture fixes the number of blocks and how pitch and level move; TraceLevels turns
 * that into one level per block for each partial, which AddSine follows for the partial and its
 * chorus copies. AddNoise comes after the partials, and scaling last, so that it measures the
 * whole mixture. The result lies in the caller's Scratch, and must be used before that is taken
 * from again or disposed.
 */
namespace Tarvel.Platform.Audio;

/// <summary>Makes the samples of one note. All come out equally loud, so that a score's levels alone set the balance.</summary>
internal static class NoteRenderer
{
    private const int TableBits = 14;
    private const float Inaudible = 2e-4f;
    /// <summary>
    /// Stays below half the sample rate, beyond which a partial would fold back as a false lower
    /// tone and the filter's tangent would break down.
    /// </summary>
    private const float HighestFrequency = .45f * AudioClip.Rate;
    private const float ChorusLevel = .4f;

    private static readonly float[] Sine = [.. Enumerable.Range(0, 1 << TableBits).Select(i => MathF.Sin(MathF.Tau * i / (1 << TableBits)))];

    /// <summary>Writes the note over what the scratch held before.</summary>
    public static Span<float> Render(Instrument instrument, float pitch, float seconds, Random chance, Scratch into)
    {
        var gesture = new Gesture(instrument, pitch, seconds, chance);
        var samples = into.Take(gesture.Moments.Length * Signal.Block);
        var levels = new float[gesture.Moments.Length];
        // Cents become a frequency ratio: 1200 make an octave, and 12 give about 1.007.
        float detuning = MathF.Pow(2, instrument.Chorus / 1200);
        for (int partial = 0; partial < instrument.PartialCount; partial++)
        {
            float ratio = instrument.RatioOf(partial);
            TraceLevels(levels, instrument, partial, gesture);

            // The copies start in step with their partial: at odds with it, they could cancel the attack.
            uint phase = (uint)chance.NextInt64();
            AddSine(samples, gesture, levels, ratio, 1, phase);
            if (instrument.Chorus > 0)
            {
                AddSine(samples, gesture, levels, ratio * detuning, ChorusLevel, phase);
                // The lower copy lies at .62 of the upper one's distance in cents, so the two beat
                // against the note at different rates.
                AddSine(samples, gesture, levels, ratio / MathF.Pow(detuning, .62f), ChorusLevel * .6f, phase);
            }
        }

        if (instrument.Noise is { } noise)
            AddNoise(samples, gesture, noise, chance);
        // The lower bound keeps a silent note from dividing by zero.
        Signal.Scale(samples, 1 / MathF.Max(Signal.Loudest(samples, Signal.Frames(.15f)), 1e-6f));
        return samples;
    }

    private static void TraceLevels(float[] levels, Instrument instrument, int partial, Gesture gesture)
    {
        float ratio = instrument.RatioOf(partial);
        float strength = instrument.StrengthOf(partial);
        // With a damping of .5, a partial at ratio 3 lives half as long as the fundamental. Ratios
        // below 1 gain no extra life.
        float lifetime = gesture.Lifetime / (1 + instrument.Damping * MathF.Max(ratio - 1, 0));
        for (int block = 0; block < levels.Length; block++)
        {
            var moment = gesture.Moments[block];
            float frequency = moment.Frequency * ratio;
            // Dividing by the opening moves the resonances up: at an opening of 2, a formant at
            // 500 Hz acts on 1000 Hz.
            float level = frequency < HighestFrequency ? strength * moment.Level * instrument.ResponseAt(frequency / moment.Opening) : 0;

            // What is struck falls quickly at first, and then lingers.
            if (lifetime > 0)
                level *= .6f * Signal.Remainder(moment.Time, lifetime) + .4f * Signal.Remainder(moment.Time, lifetime / 5);
            // An exact 0 lets AddSine skip the block.
            levels[block] = level < Inaudible ? 0 : level;
        }
    }

    private static void AddSine(Span<float> samples, Gesture gesture, float[] levels, float ratio, float gain, uint phase)
    {
        var sine = Sine;
        for (int block = 0; block < levels.Length; block++)
        {
            // Each block ramps from the previous block's level to its own, starting from silence,
            // so that no step in level clicks.
            float level = block > 0 ? levels[block - 1] * gain : 0;
            float slope = (levels[block] * gain - level) / Signal.Block;
            if (level == 0 && slope == 0)
                continue;
            // A whole cycle spans the range of uint, so overflow simply begins the next cycle, and
            // the top 14 bits of the phase index the table.
            uint step = (uint)(gesture.Moments[block].Frequency * ratio / AudioClip.Rate * uint.MaxValue);
            for (int i = block * Signal.Block, end = i + Signal.Block; i < end; i++)
            {
                samples[i] += sine[phase >> (32 - TableBits)] * level;
                phase += step;
                level += slope;
            }
        }
    }

    private static void AddNoise(Span<float> samples, Gesture gesture, NoiseBand noise, Random chance)
    {
        // Both filters keep their state from block to block; running them in series steepens the
        // sides of the band.
        BandPass first = default;
        BandPass second = default;
        float level = 0;
        for (int block = 0; block < gesture.Moments.Length; block++)
        {
            var moment = gesture.Moments[block];
            float centre = MathF.Min(moment.Frequency * noise.Ratio, HighestFrequency);
            first.Tune(centre, noise.Narrowness);
            second.Tune(centre, noise.Narrowness);

            // A narrow band lets less through, and is made up for.
            float makeUp = MathF.Sqrt(AudioClip.Rate * noise.Narrowness / centre);
            // Four times the narrowness doubles the make-up, as does a quarter of the centre
            // frequency.
            float target = noise.Level * makeUp * moment.Level * (noise.Decay > 0 ? Signal.Remainder(moment.Time, noise.Decay) : 1);
            if (level < Inaudible && target < Inaudible)
                continue;
            float slope = (target - level) / Signal.Block;
            for (int i = block * Signal.Block, end = i + Signal.Block; i < end; i++)
            {
                samples[i] += second.Pass(first.Pass(chance.Between(-1, 1))) * level;
                level += slope;
            }
        }
    }
}
