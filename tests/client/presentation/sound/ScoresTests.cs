/*
 * Renders each score by name and measures its samples for loudness, clean ends or loop seam,
 * clicks and length.
 */
using Tarvel.Platform.Audio;

namespace Tarvel.Tests;

/// <summary>Measures every sound that ships.</summary>
public sealed class ScoresTests
{
    public static TheoryData<string> Names => [.. ScreenGame.RealContent.Open().All<SoundScore>().Select(score => score.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void ASoundIsAudibleAndClean(string name)
    {
        var content = ScreenGame.RealContent.Open();
        var score = content.Get<SoundScore>(name);
        var report = new ContentReport();
        content.Check(report);
        Assert.Empty(report.Faults);

        float[] stereo = Synthesiser.Render(score);
        // Left and right samples alternate, so the even indices are the left channel.
        float[] left = [.. stereo.Where((_, index) => index % 2 == 0)];
        Assert.InRange(stereo.Max(MathF.Abs), .02f, Synthesiser.Peak + .001f);
        // Differences halves each step, so the jump from the last sample to the first may be 1.5
        // times the largest step near the end: steps of .02 allow .03.
        if (score.Loop > 0)
            Assert.True(MathF.Abs(left[0] - left[^1]) <= 3 * Differences(left[^200..]).Max(MathF.Abs), "The loop has a seam");
        else
            Assert.True(MathF.Abs(left[0]) + MathF.Abs(left[^1]) < 1e-4f, "It starts or ends with a step");

        // Repeated differences leave only the top of the spectrum, where soft instruments have nothing and a click has much.
        if (score is Tune)
            Assert.InRange(Enumerable.Range(0, 8).Aggregate(left, (samples, _) => Differences(samples)).Max(MathF.Abs), 0, .001f);
        // The left channel has one sample per frame, so 60 times the rate is a minute.
        if (score is Tune && !name.EndsWith("Theme", StringComparison.Ordinal))
            Assert.True(left.Length >= 60 * AudioClip.Rate, "A tune of a playlist lasts a minute or more");
    }

    /// <summary>
    /// Alternating 1 and -1 keep their size at each pass, while a constant becomes 0. The result is
    /// one sample shorter.
    /// </summary>
    private static float[] Differences(float[] samples) => [.. samples.Zip(samples.Skip(1), (a, b) => (a - b) / 2)];
}
