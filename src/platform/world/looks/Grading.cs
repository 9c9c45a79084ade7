namespace Tarvel.Platform.World;

/// <summary>The last touch to the picture of the world. Each value is a factor: 1 changes nothing.</summary>
public readonly record struct Grading(float Light, float Contrast, float Saturation)
{
    public static readonly Grading Neutral = new(1, 1, 1);

    /// <summary>One grading on top of another.</summary>
    public static Grading operator *(Grading a, Grading b) =>
        new(a.Light * b.Light, a.Contrast * b.Contrast, a.Saturation * b.Saturation);

    public static Grading Lerp(Grading from, Grading to, float ratio) => new(
        float.Lerp(from.Light, to.Light, ratio),
        float.Lerp(from.Contrast, to.Contrast, ratio),
        float.Lerp(from.Saturation, to.Saturation, ratio));
}
