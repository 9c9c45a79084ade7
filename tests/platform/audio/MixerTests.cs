/*
 * Checks the mixer without a sound card: sources are started on one mixer, and samples are pulled
 * from it by hand. Buffers are interleaved stereo, so a second holds twice the clip rate in
 * samples. Successive reads carry on where the last one ended, which lets a test change a source
 * between two of them.
 */
using Tarvel.Platform.Audio;

namespace Tarvel.Tests;

public sealed class MixerTests
{
    private const float Level = .25f;

    private readonly Mixer mixer = new();

    [Fact]
    public void ASourceWaitsForItsClipThenPlaysItOnce()
    {
        var source = new AudioSource(mixer) { Clip = new AudioClip() };
        source.Play();
        Assert.Equal(0, Read(1).Max());
        Assert.True(source.IsPlaying);

        source.Clip.Fill(Steady(.5f));
        // Half a second in two channels makes exactly one rate's worth of samples above zero.
        Assert.Equal(AudioClip.Rate, Read(1).Count(sample => sample > 0));
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ALoopHasNoGapAndEndsItsRepetitionWhenLetGo()
    {
        var source = Playing(.4f, loops: true);
        // Reads past the rise from silence, which would otherwise spoil the minimum.
        Read(.1f);
        Assert.Equal(Level, Read(.9f).Min(), .001f);

        source.Loops = false;
        // One second has been read, so the .4 second loop stands .2 seconds into its third round,
        // and only the other .2 are still heard.
        Assert.Equal(.2f, Read(1).Count(sample => sample > 0) / (2f * AudioClip.Rate), .001f);
    }

    [Fact]
    public void NeitherAChangeOfVolumeNorAStopMakesAStep()
    {
        var source = Playing(1, loops: true);
        // The leading zero makes the start count as a change too.
        List<float> heard = [0, .. Read(.1f)];
        source.Volume = 0;
        heard.AddRange(Read(.1f));
        Assert.Equal(0, heard[^1]);
        source.Volume = 1;
        heard.AddRange(Read(.1f));
        source.Stop();
        heard.AddRange(Read(.1f));

        Assert.Equal(0, heard[^1]);
        Assert.True(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max() < Level / 100);
    }

    [Fact]
    public void ManySoundsAtOnceStayUnderTheCeiling()
    {
        for (int i = 0; i < 20; i++)
            Playing(1, loops: false);
        // Twenty sources at .25 would add up to 5.
        Assert.InRange(Read(.1f).Max(), Level, Mixer.Ceiling);
    }

    private static float[] Steady(float seconds) => [.. Enumerable.Repeat(Level, 2 * (int)(seconds * AudioClip.Rate))];

    private AudioSource Playing(float seconds, bool loops)
    {
        var source = new AudioSource(mixer) { Clip = new AudioClip(), Loops = loops };
        source.Clip.Fill(Steady(seconds));
        source.Play();
        return source;
    }

    private float[] Read(float seconds)
    {
        var samples = new float[2 * (int)(seconds * AudioClip.Rate)];
        mixer.Read(samples);
        return samples;
    }
}
