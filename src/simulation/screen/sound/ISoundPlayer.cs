namespace Tarvel.Screen;

/// <summary>Plays the sounds that the game asks for.</summary>
public interface ISoundPlayer
{
    /// <summary>Prepares an effect so that it can be played; registering it again is harmless.</summary>
    void RegisterSFX(SoundData data);

    void PlaySFX(SoundData data);

    void PlayMusicWithFade(SoundData musicToPlay, float pauseTime);

    /// <summary>Takes a scenario's music and ambient lists and moves on to the next track.</summary>
    void PlayScenarioSounds(SOSoundParameters sounds);
}
