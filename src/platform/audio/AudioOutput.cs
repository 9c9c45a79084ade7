namespace Tarvel.Platform.Audio;

/// <summary>The sound of a run. A host that has a device adds one to the persistent scene and reads its mixers.</summary>
public sealed class AudioOutput : Component
{
    /// <summary>Music and ambience, which a device may read far ahead so that no pause of the program is heard.</summary>
    public Mixer Background { get; } = new();

    /// <summary>What answers the player, and must be heard at once.</summary>
    public Mixer Effects { get; } = new();

    public ClipLibrary Clips => field ??= new ClipLibrary(App);
}
