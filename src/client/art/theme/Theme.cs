namespace Tarvel.Art;

/// <summary>The colours and measures of the interface. Sizes are canvas units.</summary>
public static class Theme
{
    // Surfaces, from raised to sunken.
    public static readonly Tint Cream = 0xFFFDF6, Paper = 0xF8EFD9, Sand = 0xEDDFBF, Rim = 0xDCC9A0;

    // Text on paper. Faint is for disabled controls only.
    public static readonly Tint Ink = 0x2D2A1E, InkSoft = 0x6A5E43, InkFaint = 0x9A8D70;

    // Frames and the text that stands on them.
    public static readonly Tint Forest = 0x1F4D36, ForestDeep = 0x143526, Moss = 0x2F6B49, Mist = 0xCFE3C4, Sage = 0xE2EDD6;

    // Gold marks the main action and the current selection.
    public static readonly Tint Gold = 0xF5B731, GoldLight = 0xFFD666, GoldDeep = 0xB97C12, GoldWash = 0xFFF2CC, GoldInk = 0x80520A;

    // The three criteria, always shown with their icon.
    public static readonly Tint EconomyBlue = 0x2B74AE, EnvironmentGreen = 0x3D9638, SocialRose = 0xB8487C;

    // Status: fills, then the darker forms that stay legible as text.
    public static readonly Tint Good = 0x62AE45, Fair = 0xEFAE2E, Critical = 0xD9482F;
    public static readonly Tint Gain = 0x2C7431, Loss = 0xB5381F;

    // Workload is neither good nor bad until it passes the overwork limit.
    public static readonly Tint WorkloadGreen = 0x3A7D5C;

    public static readonly Tint SowingTime = 0x4C9440, HarvestTime = 0xF0AC28;

    public static readonly Tint White = 0xFFFFFF, Shade = 0x2A1E08, Scrim = 0x10281C;

    public const float Gap = 8, Pad = 16, Margin = 24;
    public const float Target = 44, TargetLarge = 56, Lip = 4;
    public const float RadiusSmall = 10, Radius = 14, RadiusLarge = 22;

    public static readonly Elevation Resting = new(2, 3, .14f), Floating = new(5, 8, .34f), Modal = new(12, 20, .5f);

    /// <summary>The colour of an amount: a gain, a loss, or neither.</summary>
    public static Tint OfSign(double amount) => amount > 0 ? Gain : amount < 0 ? Loss : InkSoft;
}

/// <summary>How high a surface stands, as told by its shadow.</summary>
public readonly record struct Elevation(float Drop, float Blur, float Opacity)
{
    public float Reach => Drop + Blur * 2.5f + 1;
}
