namespace Tarvel.Sound;

/// <summary>The volume of each group, as the player has set it in the preferences.</summary>
internal sealed class Volumes(Preferences preferences)
{
    private const float Usual = .8f;

    private readonly float[] values = Array.ConvertAll(
        Enum.GetValues<SoundType>(),
        group => Math.Clamp(preferences.GetFloat(group.ToString(), group == SoundType.General ? 1 : Usual), 0, 1));

    public float this[SoundType group]
    {
        get => values[(int)group];
        set => preferences.SetFloat(group.ToString(), values[(int)group] = Math.Clamp(value, 0, 1));
    }

    public float Music => this[SoundType.Music] * this[SoundType.General];

    public float Effects => this[SoundType.SFX] * this[SoundType.General];
}
