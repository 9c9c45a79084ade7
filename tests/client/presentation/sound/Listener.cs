/*
 * Ticks the app in steps of .05 seconds and reads one mixer after each, so that entry n of the
 * returned list covers the time from n times .05 seconds on.
 */
using Tarvel.Platform.Audio;

namespace Tarvel.Tests;

/// <summary>Stands in for a sound card: it lets time pass, and notes the loudest sample of each frame.</summary>
public sealed class Listener(TestApp test)
{
    public const float FrameSeconds = .05f;

    private readonly AudioOutput output = test.App.Persistent.Add(new AudioOutput());
    private readonly float[] buffer = new float[(int)(FrameSeconds * AudioClip.Rate) * AudioClip.Channels];

    public List<float> Background(float seconds) => Hear(output.Background, seconds);

    public List<float> Effects(float seconds) => Hear(output.Effects, seconds);

    private List<float> Hear(Mixer mixer, float seconds)
    {
        List<float> peaks = [];
        // Rounding keeps a quotient just above a whole number from adding a frame.
        for (int frame = 0; frame < MathF.Round(seconds / FrameSeconds); frame++)
        {
            test.Tick(seconds: FrameSeconds);
            // Clips still being made are waited for, so the peaks do not depend on the machine's
            // speed.
            output.Clips.Pending.Wait();
            mixer.Read(buffer);
            peaks.Add(buffer.Max(MathF.Abs));
        }

        return peaks;
    }
}
