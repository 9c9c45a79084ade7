namespace Tarvel.Platform.Audio;

/// <summary>One playing of a clip. The game's thread writes what it wants, and the device's thread what has happened.</summary>
internal sealed class Voice(AudioClip clip, float volume, bool loops)
{
    // A change of volume is spread over some milliseconds: a step would be heard as a click.
    private const float SteepestChange = 1 / (.03f * AudioClip.Rate);

    private volatile float wanted = volume;
    private volatile bool isLooping = loops;
    private volatile float releaseSeconds;
    private volatile int position;
    private volatile bool isDone;

    // A loop is cut in the midst of its sound and has to be eased in; any other clip starts from silence by itself.
    private float gain = loops ? 0 : volume;
    private float presence = 1;

    public float Volume { set => wanted = value; }
    public bool Loops { set => isLooping = value; }
    public bool IsDone => isDone;
    public float Seconds => (float)position / (AudioClip.Rate * AudioClip.Channels);

    public void Release(float seconds) => releaseSeconds = MathF.Max(seconds, .01f);

    public void AddTo(Span<float> output)
    {
        float target = wanted;
        float fading = releaseSeconds > 0 ? 1 / (releaseSeconds * AudioClip.Rate) : 0;
        if (!clip.IsReady)
        {
            isDone = fading > 0;
            gain = MathF.Min(gain, target);
            return;
        }

        var samples = clip.Samples;
        int at = position;
        for (int i = 0; i < output.Length && at < samples.Length && presence > 0; i += AudioClip.Channels)
        {
            gain += Math.Clamp(target - gain, -SteepestChange, SteepestChange);
            presence -= fading;
            float scale = gain * presence * presence / short.MaxValue;
            output[i] += samples[at++] * scale;
            output[i + 1] += samples[at++] * scale;
            if (at == samples.Length && isLooping)
                at = 0;
        }

        position = at;
        isDone = at == samples.Length || presence <= 0;
    }
}
