namespace Tarvel.Desktop;

/// <summary>Why the game plays no sound, in words for a player rather than the sound library's.</summary>
public static class Silence
{
    private static readonly Dictionary<string, string> Names = new()
    {
        ["pipewire"] = "PipeWire",
        ["pulseaudio"] = "PulseAudio",
        ["alsa"] = "ALSA",
        ["jack"] = "JACK",
        ["sndio"] = "sndio",
        ["oss"] = "OSS",
        ["wasapi"] = "Windows audio",
        ["directsound"] = "DirectSound",
        ["coreaudio"] = "Core Audio",
    };

    /// <param name="started">The sound system that started but offered nothing to play on; null when none started.</param>
    /// <param name="tried">The sound systems that the library knows, in the order in which it tries them.</param>
    public static string Reason(string? started, IEnumerable<string> tried)
    {
        if (started is not null)
            return $"{NameOf(started)} is running but offers no sound card or output to play on.";
        string[] systems = [.. tried.Where(Names.ContainsKey).Select(NameOf)];
        return systems.Length == 0
            ? "no sound system is available."
            : $"no sound system is running ({string.Join(", ", systems)} were tried).";
    }

    private static string NameOf(string driver) => Names.GetValueOrDefault(driver, driver);
}
