namespace Tarvel.Platform.Audio;

/// <summary>Plays one clip at a time through a mixer. A clip that is still being made starts as soon as it is ready.</summary>
public sealed class AudioSource(Mixer mixer)
{
    private Voice? voice;

    public AudioClip? Clip { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            voice?.Volume = value;
        }
    } = 1;

    public bool Loops
    {
        get;
        set
        {
            field = value;
            voice?.Loops = value;
        }
    }

    public bool IsPlaying => voice is { IsDone: false };

    /// <summary>How far into the clip the mixer has got.</summary>
    public float Seconds => voice?.Seconds ?? 0;

    /// <summary>Starts the clip from its beginning, in place of whatever was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null)
            mixer.Start(voice = new Voice(Clip, Volume, Loops));
    }

    /// <summary>The mixer does the fading, so it goes on smoothly while the game's thread is busy.</summary>
    public void Stop(float fadeSeconds = .03f)
    {
        voice?.Release(fadeSeconds);
        voice = null;
    }
}
