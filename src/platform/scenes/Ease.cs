/*
 * Bends a progress from 0 to 1 into a curve with the same two ends; Linear takes the default arm.
 */
namespace Tarvel.Platform.Scenes;

public enum Ease
{
    Linear,
    In,
    Out,
    InOut,

    /// <summary>Overshoots a little, then settles.</summary>
    OutBack,
}

public static class Easing
{
    /// <summary>
    /// Makes OutBack peak near 1.1, at about t = 0.58.
    /// </summary>
    private const float Overshoot = 1.70158f;

    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.In => t * t,
        Ease.Out => t * (2 - t),
        Ease.InOut => t * t * (3 - 2 * t),
        Ease.OutBack => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot),
        _ => t,
    };
}
