/*
 * Checks written music from its text to its samples: chords and patterns become notes, faulty
 * tunes are reported, and notes are rendered to interleaved stereo. The tunes come from one helper
 * whose form plays the same verse twice. The rendering tests skip tunes and put a line of notes
 * straight into a sound effect without reverb, so that pitch and length can be measured.
 */
using Tarvel.Platform.Audio;

namespace Tarvel.Tests;

public sealed class TuneTests
{
    private static readonly Instrument Plain = new() { Partials = [1] };

    /// <summary>
    /// The figures count a chord's notes upwards in pitch, not from its root: in Bbmaj7 figure 1
    /// gives A3 and figure 2 Bb3. In the last case one four-beat note gives two, since the chord
    /// changes within the bar.
    /// </summary>
    [Theory]
    [InlineData("D/F#", "B 1 2 3", "F#4 A3 D4 F#4")]
    [InlineData("Bbmaj7", "1+2+3+4:2 F:2", "A3 Bb3 D4 F4 F4")]
    [InlineData("Am G", "1:4", "A3 G3")]
    public void APatternTakesItsNotesFromTheChords(string chords, string pattern, string expected)
    {
        // At tempo 60 a beat lasts a second, so the notes before 4 are those of the first bar, and
        // the bar of C is left out.
        var notes = TuneOf($"{chords} | C", pattern: pattern).Perform(new Random(1)).Where(note => note.Start < 4);
        Assert.Equal(expected.Split(' ').Select(name => (float)Pitch.Parse(name)), notes.Select(note => note.Pitch));
    }

    [Theory]
    [InlineData("C | G", "C4:4 | D4:3", "bar 2 of section verse")]
    [InlineData("C | G", "C4:4", "as many bars")]
    [InlineData("C", "H4:4", "'H4'")]
    [InlineData("Cdim9", "C4:4", "'Cdim9' is no chord")]
    public void TheSelfCheckFindsASlipOfThePen(string chords, string melody, string fault)
    {
        var report = new ContentReport();
        TuneOf(chords, melody).InitilizationTest(report);
        // The verse is played twice, yet its fault must be reported once.
        Assert.Contains(fault, Assert.Single(report.Faults));
    }

    [Fact]
    public void ANoteSoundsAtItsPitch()
    {
        var stereo = Synthesiser.Render(new SoundEffect { Reverb = 0, Layers = [new() { Instrument = Plain, Notes = Line("A4:2") }] });
        // Counts upward zero crossings in the left channel for one second, starting half a second
        // in. A4 has 440 cycles, and the window's edges may gain or lose one.
        int cycles = Enumerable.Range(AudioClip.Rate / 2, AudioClip.Rate).Count(frame => stereo[2 * frame] < 0 && stereo[2 * frame + 2] >= 0);
        Assert.InRange(cycles, 439, 441);
    }

    [Theory]
    [InlineData(.5f)]
    [InlineData(2)]
    public void ALoopLastsItsLengthAndALongOneEndsInSilence(float share)
    {
        SoundEffect Looping(float seconds) => new() { Reverb = 0, Loop = seconds, Layers = [new() { Instrument = Plain, Notes = Line("A4:2"), Over = 0 }] };
        // A loop of zero renders the sound once, which gives its natural length.
        float sounding = Synthesiser.Render(Looping(0)).Length / (2f * AudioClip.Rate);
        var loop = Synthesiser.Render(Looping(sounding * share));
        Assert.Equal(2 * (int)(sounding * share * AudioClip.Rate), loop.Length);
        // With a share of 2 the sound is over halfway, so the last quarter is all zeros. With .5
        // the loop ends while the note still sounds.
        Assert.Equal(share > 1, loop.AsSpan(loop.Length * 3 / 4).IndexOfAnyExcept(0f) < 0);
    }

    private static NoteLine Line(string text) => NoteLine.Parse(text, null);

    private static Tune TuneOf(string chords, string? melody = null, string? pattern = null) => new()
    {
        Tempo = 60,
        Beats = 4,
        Form = ["verse", "verse"],
        Sections = new() { ["verse"] = new() { Chords = chords, Melody = melody is null ? null : Line(melody) } },
        Players = [new() { Instrument = Plain, Pattern = pattern is null ? null : Line(pattern) }],
    };
}
