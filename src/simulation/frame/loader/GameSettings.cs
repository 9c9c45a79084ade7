/*
 * Keeps the player's choices in the device preferences and mirrors them in properties for other
 * code to read. OnCreate restores each value, falling back to a default or to what the device
 * reports, and the setters write a new value through at once. Size and full screen reach the
 * display together through ApplyMode, quality goes to it directly, and language goes to the
 * localization. Light, contrast and saturation are just held and stored here. OnCreate must fill
 * Resolutions before it calls RestoreMode, which picks from that list.
 */
namespace Tarvel.Core;

/// <summary>The display, picture and language settings: restored at start-up, applied and stored as soon as they change.</summary>
public sealed class GameSettings : Component
{
    public const int FrenchIndex = 0;
    public const int EnglishIndex = 1;
    public const float DefaultLightGraphics = 1.6f;
    public const float DefaultContrastGraphics = 3;
    public const float DefaultSaturationGraphics = 3;

    /// <summary>
    /// Stored values are found by these exact strings, so renaming one makes its setting fall back
    /// to the default.
    /// </summary>
    private const string WidthKey = "ResolutionWidth";
    private const string HeightKey = "ResolutionHeight";
    private const string QualityKey = "GraphicsQuality";
    private const string FullScreenKey = "FullScreen";
    private const string LightKey = "GraphicsLight";
    private const string ContrastKey = "ContrastLight";
    private const string SaturationKey = "SaturationLight";
    private const string LanguageKey = "LanguagePlayerPref";

    public IReadOnlyList<Resolution> Resolutions { get; private set; } = [];
    public Resolution SelectedResolution { get; private set; }
    public bool IsFullScreen { get; private set; }
    public int SelectedQualityIndex => Display.Quality;
    public int SelectedLanguageIndex => App.Localization.IsFrench ? FrenchIndex : EnglishIndex;
    public float SelectedLight { get; private set; }
    public float SelectedContrast { get; private set; }
    public float SelectedSaturation { get; private set; }

    private Preferences Preferences => App.Device.Preferences;
    private IDisplay Display => App.Device.Display;

    public void SetFullscreen(bool fullScreen)
    {
        IsFullScreen = fullScreen;
        Preferences.SetInt(FullScreenKey, fullScreen ? 1 : 0);
        ApplyMode();
    }

    public void SetResolution(int index)
    {
        // The index refers to Resolutions, not to the display's own list. One out of range throws
        // here, before anything is stored.
        SelectedResolution = Resolutions[index];
        Preferences.SetInt(WidthKey, SelectedResolution.Width);
        Preferences.SetInt(HeightKey, SelectedResolution.Height);
        ApplyMode();
    }

    /// <summary>
    /// The assignment yields the index as passed, without reading the property back, and that is
    /// what gets stored.
    /// </summary>
    public void SetQuality(int index) => Preferences.SetInt(QualityKey, Display.Quality = index);

    public void SetLanguage(int index)
    {
        Preferences.SetInt(LanguageKey, index);
        App.Localization.Language = index == FrenchIndex ? Localization.French : Localization.English;
    }

    public void SetLightGraphics(float value) => Preferences.SetFloat(LightKey, SelectedLight = value);

    public void SetContrastGraphics(float value) => Preferences.SetFloat(ContrastKey, SelectedContrast = value);

    public void SetSaturationGraphics(float value) => Preferences.SetFloat(SaturationKey, SelectedSaturation = value);

    protected override void OnCreate()
    {
        Resolutions = BestOfEachSize(Display.Resolutions);
        RestoreMode();
        // The number of levels can differ from when the index was stored: a stored 5 with 4 levels
        // becomes 3.
        Display.Quality = Math.Clamp(Preferences.GetInt(QualityKey, Display.Quality), 0, Display.QualityLevels - 1);
        SelectedLight = Preferences.GetFloat(LightKey, DefaultLightGraphics);
        SelectedContrast = Preferences.GetFloat(ContrastKey, DefaultContrastGraphics);
        SelectedSaturation = Preferences.GetFloat(SaturationKey, DefaultSaturationGraphics);
        // Going through the setter also stores the language, so the system language decides at the
        // first start and no longer after that.
        SetLanguage(Preferences.GetInt(LanguageKey, App.Device.SystemLanguage == "fr" ? FrenchIndex : EnglishIndex));
    }

    /// <summary>
    /// Portrait modes are turned to landscape first, so 1080x1920 and 1920x1080 fall into one
    /// group, which keeps its highest refresh rate. Groups stay in the order in which their sizes
    /// first appear.
    /// </summary>
    private static List<Resolution> BestOfEachSize(IEnumerable<Resolution> offered) =>
        [.. offered
            .Select(mode => mode with { Width = Math.Max(mode.Width, mode.Height), Height = Math.Min(mode.Width, mode.Height) })
            .GroupBy(mode => (mode.Width, mode.Height))
            .Select(size => size.MaxBy(mode => mode.RefreshRate))];

    private void RestoreMode()
    {
        // Without modes there is nothing to pick, and Resolutions[^1] would throw, so the display
        // is left as it is.
        if (Resolutions.Count == 0)
            return;

        // With nothing stored, full screen takes the largest size and a window keeps the one it was opened at.
        IsFullScreen = Preferences.GetInt(FullScreenKey, Display.IsFullScreen ? 1 : 0) > 0;
        // The last entry is the largest only while the display lists its modes in ascending order,
        // since BestOfEachSize does not sort.
        var usual = IsFullScreen ? Resolutions[^1] : Display.Resolution;
        var (width, height) = (Preferences.GetInt(WidthKey, usual.Width), Preferences.GetInt(HeightKey, usual.Height));
        // Picks the nearest mode when the stored size is no longer offered: 1900x1000 is 100 away
        // from 1920x1080 and 400 from 1600x900, so the first wins. The casts to long keep an
        // extreme stored number from overflowing.
        SelectedResolution = Resolutions.MinBy(mode => Math.Abs((long)mode.Width - width) + Math.Abs((long)mode.Height - height));
        ApplyMode();
    }

    private void ApplyMode() => Display.SetMode(SelectedResolution.Width, SelectedResolution.Height, IsFullScreen);
}
