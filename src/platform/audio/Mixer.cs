using System.Collections.Concurrent;

namespace Tarvel.Platform.Audio;

/// <summary>Adds up the sources that play. One other thread may read from it: it shares no lock with the game's.</summary>
public sealed class Mixer
{
    /// <summary>No sample goes beyond this, so that a device can add two mixers together without clipping.</summary>
    public const float Ceiling = .5f;

    private const float Knee = .4f;

    private readonly ConcurrentQueue<Voice> started = new();
    private readonly List<Voice> voices = [];

    /// <summary>Fills a buffer with the next stretch of sound, left and right in turn.</summary>
    public void Read(Span<float> output)
    {
        while (started.TryDequeue(out var voice))
            voices.Add(voice);

        output.Clear();
        foreach (var voice in voices)
            voice.AddTo(output);
        voices.RemoveAll(static voice => voice.IsDone);

        foreach (ref float sample in output)
        {
            float excess = MathF.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(excess / (Ceiling - Knee)), sample);
        }
    }

    internal void Start(Voice voice) => started.Enqueue(voice);
}
