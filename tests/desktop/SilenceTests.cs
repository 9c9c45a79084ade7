/*
 * Checks how the reason for silence is chosen: a sound system that started is blamed by name;
 * otherwise the ones tried are listed, without disk and dummy, which play nothing aloud.
 */
namespace Tarvel.Tests.Desktop;

public sealed class SilenceTests
{
    [Theory]
    [InlineData("alsa", "pipewire,pulseaudio,alsa,jack,disk,dummy", "ALSA is running but offers no sound card")]
    [InlineData(null, "pipewire,pulseaudio,alsa,jack,disk,dummy", "no sound system is running (PipeWire, PulseAudio, ALSA, JACK were tried)")]
    [InlineData(null, "disk,dummy", "no sound system is available")]
    public void The_reason_names_the_sound_system_that_matters_and_not_the_last_one_tried(string? started, string tried, string reason) =>
        Assert.StartsWith(reason, Silence.Reason(started, tried.Split(',')));
}
