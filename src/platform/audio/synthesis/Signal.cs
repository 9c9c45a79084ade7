namespace Tarvel.Platform.Audio;

/// <summary>Small sums that the synthesiser's stages share.</summary>
internal static class Signal
{
    /// <summary>The samples between two updates of a note's pitch and level.</summary>
    public const int Block = 64;

    public static int Frames(float seconds) => (int)(seconds * AudioClip.Rate);

    public static float Between(this Random chance, float least, float most) => least + (most - least) * chance.NextSingle();

    /// <summary>What is left, after a time, of something that loses 60 decibels in its lifetime.</summary>
    public static float Remainder(float time, float lifetime) => MathF.Exp(-6.9f * time / lifetime);

    /// <summary>Goes from 0 to 1 with no corner at either end.</summary>
    public static float Smooth(float progress)
    {
        float x = Math.Clamp(progress, 0, 1);
        return x * x * (3 - 2 * x);
    }

    /// <summary>Reads a curve whose points are evenly spaced between 0 and 1.</summary>
    public static float At(this float[] curve, float progress)
    {
        float place = Math.Clamp(progress, 0, 1) * (curve.Length - 1);
        int index = (int)place;
        return float.Lerp(curve[index], curve[Math.Min(index + 1, curve.Length - 1)], Smooth(place - index));
    }

    /// <summary>The root mean square of the loudest stretch of a given length.</summary>
    public static float Loudest(ReadOnlySpan<float> samples, int window)
    {
        double energy = 0;
        double most = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i >= window ? samples[i - window] * samples[i - window] : 0);
            most = energy > most ? energy : most;
        }

        return (float)Math.Sqrt(most / window);
    }

    public static void Scale(Span<float> samples, float gain)
    {
        foreach (ref float sample in samples)
            sample *= gain;
    }
}
