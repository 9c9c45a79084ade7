namespace Tarvel.Frontend;

/// <summary>Turns the player's picture settings into the factors that the renderer applies. The defaults change nothing.</summary>
public sealed class PictureGrading : Component
{
    /// <summary>The ends of the contrast and saturation scales.</summary>
    public const float Least = 1, Most = 5;

    private const float ContrastPerPoint = .12f, SaturationPerPoint = .22f;

    private GameSettings Settings => field ??= Scene.Require<GameSettings>();

    private PictureSettings Picture => field ??= Scene.Require<PictureSettings>();

    protected override void OnLateUpdate() => Picture.Grading = new(
        Math.Clamp(Settings.SelectedLight / GameSettings.DefaultLightGraphics, .5f, 1.5f),
        1 + (Math.Clamp(Settings.SelectedContrast, Least, Most) - GameSettings.DefaultContrastGraphics) * ContrastPerPoint,
        1 + (Math.Clamp(Settings.SelectedSaturation, Least, Most) - GameSettings.DefaultSaturationGraphics) * SaturationPerPoint);
}
