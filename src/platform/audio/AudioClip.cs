namespace Tarvel.Platform.Audio;

/// <summary>A stereo sound in memory. It is handed out at once and filled later, by whichever thread makes it.</summary>
public sealed class AudioClip
{
    public const int Rate = 32000;
    public const int Channels = 2;

    private volatile short[]? samples;

    public bool IsReady => samples is not null;

    /// <summary>Left and right in turn; empty until the clip is ready.</summary>
    public ReadOnlySpan<short> Samples => samples;

    public float Seconds => (float)Samples.Length / (Rate * Channels);

    public void Fill(ReadOnlySpan<float> stereo)
    {
        var packed = new short[stereo.Length];
        for (int i = 0; i < packed.Length; i++)
            packed[i] = (short)MathF.Round(Math.Clamp(stereo[i], -1, 1) * short.MaxValue);
        samples = packed;
    }
}
