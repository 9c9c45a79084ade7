namespace Tarvel.Screen;

/// <summary>A playable sound. The fades apply to music only.</summary>
public sealed class SoundData : Asset
{
    /// <summary>The name of the tune or effect; the asset's own name unless given.</summary>
    public string Clip
    {
        get => field ?? Name;
        init;
    }

    /// <summary>The sound's own volume, multiplied by that of its group.</summary>
    public float Volume { get; init; } = 1;

    public float VolumeFadeIn { get; init; } = 0.25f;

    public float TimeToFadeIn { get; init; } = 2;

    public float VolumeFadeOut { get; init; } = 0.25f;

    public float TimeToFadeOut { get; init; } = 2;
}
