using Tarvel.Platform.Audio;

namespace Tarvel.Sound;

/// <summary>Plays one track at a time: a pause, a fade in, and a fade out as its end nears.</summary>
internal sealed class MusicPlayer(AudioOutput output, Volumes volumes)
{
    private const float InterruptionSeconds = .8f;

    private readonly AudioSource source = new(output.Background);
    private SoundData? track;
    private float? pauseLeft;

    public bool IsIdle => pauseLeft is null && !source.IsPlaying;

    public void Play(SoundData music, float pauseTime)
    {
        Stop();
        track = music;
        pauseLeft = pauseTime;
        source.Clip = output.Clips.Get(music.Clip);
    }

    public void Stop() => source.Stop(InterruptionSeconds);

    public void Update(float seconds)
    {
        if (track is null)
            return;

        // Worked out afresh each frame, so that a slider moved during a fade takes effect at once.
        source.Volume = OwnVolume(track) * volumes.Music;
        pauseLeft -= seconds;
        if (pauseLeft <= 0)
        {
            pauseLeft = null;
            source.Play();
        }
    }

    private static float Progress(float elapsed, float duration) => duration > 0 ? Math.Clamp(elapsed / duration, 0, 1) : 1;

    private float OwnVolume(SoundData music)
    {
        float risen = float.Lerp(music.VolumeFadeIn, music.Volume, Progress(source.Seconds, music.TimeToFadeIn));
        return source.Clip is { IsReady: true } clip
            ? float.Lerp(music.VolumeFadeOut, risen, Progress(clip.Seconds - source.Seconds, music.TimeToFadeOut))
            : risen;
    }
}
