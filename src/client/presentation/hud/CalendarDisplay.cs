/*
 * Lays out a bar with a season emblem, the date over the turn, and the temperature. The widgets
 * hold functions instead of values, so a refresh reads the turn handler and the managers again
 * without a rebuild here. A temperature change asks for such a refresh itself.
 */
namespace Tarvel.Presentation;

/// <summary>The season, the date, the turn and the day's temperature.</summary>
public sealed class CalendarDisplay() : HudPanel(Anchor.Top)
{
    private TurnHandler Clock => field ??= Scene.Require<TurnHandler>();

    private TemperaturesManager Weather => field ??= Scene.Require<TemperaturesManager>();

    /// <summary>
    /// Asked anew at each reading, so the emblem follows the season without being told of a change.
    /// </summary>
    private Season Season => Scene.Require<SeasonsManager>().CheckCurrentSeason();

    protected override void OnCreate() => Weather.temperatureChangeEvent.AddListener(Refresh);

    protected override Widget Build() => Row(
            Medallion(default, 60).Following(() => EmblemOf(Season)).Margin(-6, -4, 0, -8),
            Lines(
                Heading(() => Format.Date(Clock.CurrentDate, "d")).Named("date"),
                Small(() => Term("hud.turn").With("TURN", Clock.TurnProgression)).Tinted(Theme.Mist).Named("turn")).MinWidth(120),
            UprightRule(Theme.Mist.Alpha(.3f)).Margin(0, 12),
            Row(
                Icon(Glyph.Thermometer, 26, Theme.GoldLight),
                Heading(() => Format.Temperature(Weather.CurrentTemperature)).Named("temperature"))
                .Gap(0).MinWidth(72))
        .Gap(12).Height(52).Pad(0, 0, 18, 0).Skinned(Skins.Bar(26)).Blocking();

    /// <summary>
    /// Summer has no arm of its own: whatever is not winter, spring or autumn gets the sun.
    /// </summary>
    private static string EmblemOf(Season season) => season switch
    {
        Season.Winter => "Snowflake",
        Season.Spring => "Blossom",
        Season.Autumn => "FallenLeaf",
        _ => "Sun",
    };
}
