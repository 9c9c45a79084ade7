using Tarvel.Platform.Audio;

namespace Tarvel.Sound;

/// <summary>The playlist, the ambience and the effects of a scene. Without a device it only keeps the volumes.</summary>
public sealed class SoundManager : Component, ISoundPlayer
{
    private const float AmbienceFadeSeconds = 1;

    // Letters and hovers come faster than an ear can part them.
    private const float ShortestRepeat = .06f;

    private readonly Dictionary<SoundData, AudioSource> audioSources = [];
    private readonly Dictionary<Sfx, SoundData> namedEffects = [];

    // Holding a tune's clip keeps it in memory.
    private List<AudioClip> upcoming = [];
    private (SoundData Data, AudioSource Source)? ambience;
    private int currentMusicIndex;

    /// <summary>The tune that the scene plays from its start, for one that has no scenario.</summary>
    public Music? Theme { get; init; }

    public SoundData[] MainMusics { get; set; } = [];

    public SoundData[] AmbientList { get; set; } = [];

    public float TimeBetweenClips { get; init; } = 1;

    private Volumes Volumes => field ??= new(App.Device.Preferences);
    private ContentSet Content => field ??= App.Content.Open();
    private AudioOutput? Output => field ??= App.Persistent.Find<AudioOutput>();
    private MusicPlayer? Player => field ??= Output is null ? null : new(Output, Volumes);

    public float GetVolumeFor(SoundType soundType) => Volumes[soundType];

    public void SetVolumeFor(SoundType soundType, float value)
    {
        Volumes[soundType] = value;
        foreach (var (data, source) in audioSources)
            source.Volume = data.Volume * Volumes.Effects;
        if (ambience is { } playing)
            playing.Source.Volume = playing.Data.Volume * Volumes.Effects;
    }

    public void RegisterSFX(SoundData data)
    {
        if (Output is not null && !audioSources.ContainsKey(data))
            audioSources[data] = SourceOf(data, Output.Effects);
    }

    public void PlaySFX(SoundData data) => audioSources.GetValueOrDefault(data)?.Play();

    public void Play(Sfx effect)
    {
        if (namedEffects.TryGetValue(effect, out var data) && audioSources[data] is not { IsPlaying: true, Seconds: < ShortestRepeat })
            PlaySFX(data);
    }

    public void Play(Music tune)
    {
        if (Output is not null)
            PlayMusicWithFade(Named(tune), 0);
    }

    public void PlayAmbient(int index)
    {
        if (Output is null || AmbientList.ElementAtOrDefault(index) is not { } data)
            return;
        ambience?.Source.Stop(AmbienceFadeSeconds);
        var source = SourceOf(data, Output.Background);
        source.Loops = true;
        source.Play();
        ambience = (data, source);
    }

    public void PlayScenarioSounds(SOSoundParameters sounds)
    {
        MainMusics = sounds.scenarioMusicList;
        AmbientList = sounds.scenarioAmbientList;
        PlayAmbient(0);
        PlayNextMusic(isFirstMusic: false);
    }

    public void PlayNextMusic(bool isFirstMusic)
    {
        if (Output is null || MainMusics.Length == 0)
            return;
        currentMusicIndex = (currentMusicIndex + 1) % MainMusics.Length;
        PlayMusicWithFade(MainMusics[currentMusicIndex], isFirstMusic ? 0 : TimeBetweenClips);

        // What may be asked for next is made while this track plays. A game can end at any moment.
        SoundData[] endings = Theme is null ? [Named(Music.VictoryTheme), Named(Music.DefeatTheme)] : [];
        var next = endings.Prepend(MainMusics[(currentMusicIndex + 1) % MainMusics.Length]);
        upcoming = [.. next.Select(music => Output.Clips.Get(music.Clip))];
    }

    public void PlayMusicWithFade(SoundData musicToPlay, float pauseTime) => Player?.Play(musicToPlay, pauseTime);

    protected override void OnCreate()
    {
        if (Output is null)
            return;
        foreach (var effect in Enum.GetValues<Sfx>())
            RegisterSFX(namedEffects[effect] = Named(effect));
        if (Theme is { } theme)
        {
            MainMusics = [Named(theme)];
            PlayNextMusic(isFirstMusic: true);
        }
    }

    protected override void OnUpdate()
    {
        if (Player is { IsIdle: true })
            PlayNextMusic(isFirstMusic: false);
        Player?.Update(App.Time.Delta);
    }

    // Effects are left to ring out: the click that leaves a scene is heard whole.
    protected override void OnDestroy()
    {
        Player?.Stop();
        ambience?.Source.Stop(AmbienceFadeSeconds);
    }

    private SoundData Named(Enum name) => Content.Get<SoundData>(name.ToString());

    private AudioSource SourceOf(SoundData data, Mixer mixer) =>
        new(mixer) { Clip = Output!.Clips.Get(data.Clip), Volume = data.Volume * Volumes.Effects };
}
