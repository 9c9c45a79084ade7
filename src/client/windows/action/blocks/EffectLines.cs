/*
 * Turns effects into rows of icon and text, leaving out those that ask not to be described. LineOf
 * first tries a score or field line, then the effect's title, and gives null when neither exists,
 * which Of filters out. Score and FieldBonus both read their target and amount through Parameters,
 * where 0 means that there is nothing to tell.
 */
namespace Tarvel.Windows.Actions;

/// <summary>One line for each effect that can be told: what it does to a score or to the field, or what its title says.</summary>
internal static class EffectLines
{
    public static IEnumerable<Widget> Of(Scene scene, IEnumerable<SOInterconnectedItem> effects) =>
        effects.Where(effect => !effect.IgnoreDescriptions).Select(effect => LineOf(scene, effect)).OfType<Widget>();

    public static Row Fact(Artwork icon, LocalizedText text) => Line(Icon(icon, 24).Pad(1), text);

    private static Row? LineOf(Scene scene, SOInterconnectedItem effect)
    {
        var line = !AppliesToday(scene, effect) ? null : effect.Function switch
        {
            StrategicChoiceFunctionType.GetScoreBonus => Score(scene, effect),
            StrategicChoiceFunctionType.GetFieldBonus => FieldBonus(effect),
            _ => null,
        };
        // Also reached by an effect whose guard does not hold today: it loses its figures, but its
        // title still shows.
        if (line is not null || effect.Title.IsEmpty)
            return line;
        return Fact(effect.Image.IsEmpty ? Glyph.StarFourPoints : effect.Image, effect.Title).Tooltip(effect.Description);
    }

    /// <summary>
    /// An unguarded effect applies at once; a guarded one applies when the check of its guard
    /// equals ValueToCheck, whichever result that asks for.
    /// </summary>
    private static bool AppliesToday(Scene scene, SOInterconnectedItem effect) => effect is not SOConditionnalInterconnectedItem guarded
        || scene.Require<InterconnectedSystemsManager>().CheckObjectiveCompletion(guarded.Guard) == guarded.ValueToCheck;

    private static Row? Score(Scene scene, SOInterconnectedItem effect)
    {
        var (id, amount) = Parameters(effect);
        // The first criterion whose category lists the indicator gives the badge, and the search
        // ends there. An unknown id gives null, which sends LineOf to the title.
        foreach (var (type, criterion) in scene.Require<IndicatorsManager>().Criterias)
        {
            if (amount != 0 && criterion.Category.Indicators.FirstOrDefault(listed => listed.Id == id) is { } found)
                return Line(CriterionBadge(type, 24), found.Indicator.Title).With(Arrow(amount)).Tooltip(found.Indicator.Description);
        }
        return null;
    }

    private static Row? FieldBonus(SOInterconnectedItem effect)
    {
        var (target, amount) = Parameters(effect);
        if (amount == 0)
            return null;
        // Any target other than "SoilQuality" is worded as productivity.
        var line = target == "SoilQuality" ? Fact(Glyph.Layers, "action.soil") : Fact(Glyph.ChartLine, "action.productivity");
        // The number is shown without its sign, which the colour and the arrow carry instead.
        return line.With(Strong(Format.DecimalPercent(MathF.Abs(amount))).Tinted(Theme.OfSign(amount)), Arrow(amount));
    }

    /// <summary>
    /// Needs exactly two values, the second a number: "SoilQuality" and "0.05" give that target and
    /// 0.05. The invariant culture reads the point alike in all languages; anything else gives an
    /// amount of 0.
    /// </summary>
    private static (string Target, float Amount) Parameters(SOInterconnectedItem effect) =>
        effect.GetValueArray() is [var target, var number] && float.TryParse(number, CultureInfo.InvariantCulture, out float amount)
            ? (target, amount)
            : ("", 0);

    /// <summary>
    /// Callers rule out 0 beforehand, as it would get the downward arrow.
    /// </summary>
    private static Image Arrow(float amount) => Icon(amount > 0 ? Glyph.ArrowUpBold : Glyph.ArrowDownBold, 18, Theme.OfSign(amount));

    private static Row Line(Widget icon, LocalizedText text) =>
        Strip(Theme.Cream.Alpha(.75f), icon, Body(text).Tinted(Theme.Ink).Grow()).Pad(8, 3, 10, 3).MinHeight(32);
}
