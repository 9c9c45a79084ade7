namespace Tarvel.Platform.Device;

public interface IDisplay
{
    /// <summary>The modes that the screen offers, smallest first.</summary>
    IReadOnlyList<Resolution> Resolutions { get; }

    /// <summary>The size that the game is shown at.</summary>
    Resolution Resolution { get; }

    bool IsFullScreen { get; }

    /// <summary>From 0, the fastest, to one less than <see cref="QualityLevels"/>.</summary>
    int Quality { get; set; }

    int QualityLevels { get; }

    bool ShowsPointer { get; set; }

    void SetMode(int width, int height, bool fullScreen);
}

public readonly record struct Resolution(int Width, int Height, double RefreshRate = 0);
