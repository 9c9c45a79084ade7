namespace Tarvel.Platform.World;

/// <summary>The player's own light, contrast and saturation, which apply on top of every look.</summary>
public sealed class PictureSettings : Component
{
    public Grading Grading { get; set; } = Grading.Neutral;
}
