/*
 * Builds the settings sheet from cards in two columns. Each control gets a getter and a setter
 * that go straight to GameSettings, SoundManager or GameAnalyticsManager, so the screen holds no
 * copy of a value and closing it has nothing to confirm or undo. Setting gives the rows their
 * common shape, and GradingSlider and Volume build on it.
 */
namespace Tarvel.Frontend;

/// <summary>The settings screen. Every change takes effect, and is stored, as it is made.</summary>
public sealed class ParametersMenu : MenuDialog
{
    private const float CaptionWidth = 116;

    /// <summary>
    /// The order is the quality index: low is 0 and high is 2. Reordering would put another word on
    /// the same stored setting.
    /// </summary>
    private static readonly LocalizedText[] Qualities = ["settings.quality.low", "settings.quality.medium", "settings.quality.high"];

    private GameSettings Settings => field ??= Scene.Require<GameSettings>();

    protected override Widget Build() => Sheet("settings.title", Glyph.Cog, 980, Columns(
            Column(DisplayCard(), PictureCard().Grow()).Gap(12).Grow(),
            Column(SoundCard(), LanguageCard(), DataCard().Grow()).Gap(12).Grow()).Gap(12))
        .WithButtons(MainButton("common.close", Dismiss).MinWidth(160));

    private static Row Setting(LocalizedText name, Widget control, Widget? icon = null) =>
        Row(Strong(name).Width(CaptionWidth), icon, control.Grow().Named("control")).Named(name.Term);

    /// <summary>
    /// The ends are those that PictureGrading clamps to, so no position of the slider is cut off
    /// there. From 1 to 5 by .25 makes 17 positions.
    /// </summary>
    private static Row GradingSlider(LocalizedText name, Func<float> get, Action<float> set) =>
        Setting(name, Slider(get, set, PictureGrading.Least, PictureGrading.Most, step: .25f).WithButtons());

    /// <summary>
    /// The labels keep the order of Settings.Resolutions, so a position in one is a position in the
    /// other. If the selected size is not among them, FirstOrDefault yields a default pair whose
    /// Index is 0, and the drop-down shows the first size.
    /// </summary>
    private Column DisplayCard() => Card(
        Rubric("settings.display"),
        Setting("settings.resolution", DropDown(
            [.. Settings.Resolutions.Select(size => Plain($"{size.Width} x {size.Height}"))],
            () => Settings.Resolutions.Index().FirstOrDefault(offered => offered.Item == Settings.SelectedResolution).Index,
            Settings.SetResolution)),
        Setting("settings.quality", DropDown(Qualities, () => Settings.SelectedQualityIndex, Settings.SetQuality)).Tooltip("settings.quality.tip"),
        CheckBox("settings.fullScreen", () => Settings.IsFullScreen, Settings.SetFullscreen));

    private Column PictureCard() => Card(
        Rubric("settings.picture"),
        GradingSlider("settings.contrast", () => Settings.SelectedContrast, Settings.SetContrastGraphics),
        GradingSlider("settings.saturation", () => Settings.SelectedSaturation, Settings.SetSaturationGraphics),
        Caption("settings.picture.note"));

    private Column SoundCard() => Card(
        Rubric("settings.sound"),
        Volume("settings.volume.general", SoundType.General),
        Volume("settings.volume.music", SoundType.Music),
        Volume("settings.volume.effects", SoundType.SFX));

    private Row Volume(LocalizedText name, SoundType group)
    {
        var sounds = Scene.Require<SoundManager>();
        // The same glyph lies twice, dim below and filled above as far as the volume goes: at .5
        // half of it is lit. Icon, slider and percentage all read GetVolumeFor, so they agree.
        var icon = Stack(
            Icon(Glyph.VolumeHigh, 26, Theme.Rim),
            Icon(Glyph.VolumeHigh, 26).Bind(filled => filled.FillAmount = sounds.GetVolumeFor(group)));
        return Setting(name, Slider(() => sounds.GetVolumeFor(group), volume => sounds.SetVolumeFor(group, volume), step: .05f), icon)
            .With(Small(() => Format.Percent(sounds.GetVolumeFor(group))).Width(42).AlignRight());
    }

    private Column LanguageCard() =>
        Card(Setting("settings.language", DropDown(LanguageChange.Names, () => Settings.SelectedLanguageIndex, Settings.SetLanguage)));

    private Column DataCard()
    {
        var analytics = Scene.Require<GameAnalyticsManager>();
        // The box shows whether analytics are really being collected, not the last answer that was
        // ticked.
        return Card(Rubric("settings.data"), CheckBox("settings.analytics", () => analytics.IsCollecting, Consent).Tooltip("consent.details"));

        void Consent(bool given)
        {
            if (given)
                analytics.StartCollectingAnalytics();
            else
                analytics.StopCollectingAnalytics();
        }
    }
}
