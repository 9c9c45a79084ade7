/*
 * Lays out the character's page in two columns: the profile on the left, attributes above pay on
 * the right. Nothing is stored here: each control writes straight to the MainCharacter, through an
 * Increment method or SetSalary, and the lambdas behind the gauges and figures read the new value
 * back. PaintMoraleChange draws the effect of the chosen salary over the morale bar.
 */
using static Tarvel.Art.Theme;

namespace Tarvel.Windows.Crew;

/// <summary>The page of the player's character: story and perk, attribute points, and the salary with what it does to morale.</summary>
internal static class MainCharacterUI
{
    private const float SalaryStep = 50;

    public static Row Of(MainCharacter character) =>
        Columns(Profile(character).Width(420), Column(Attributes(character).Grow(), Pay(character)).Gap(Pad).Grow());

    /// <summary>
    /// The large picture falls back to the portrait when the character has no image of their own.
    /// Everything here is read once, as the page is built.
    /// </summary>
    private static Column Profile(MainCharacter character) => IllustratedCard(
        character.Image.IsEmpty ? character.Portrait : character.Image, 240,
        Row(Title(Plain(character.Employee.EmployeeName)).Verbatim().Grow(), Chip(CrewTexts.Age(character.Employee), Good)),
        Scroll(Body(character.Bio)).Grow(),
        Strip(GoldWash,
            Icon(Glyph.StarFourPoints, 28, GoldDeep),
            Lines(Strong(character.Perk.Title).Wrap(), Body(character.Perk.Description)).Gap(2).Grow()).Gap(12).Pad(14, 12));

    private static Column Attributes(MainCharacter character) => Card(
        Section("crew.attributes").With(
            Chip(() => Term("crew.points").With("COUNT", character.Points), Gold, Glyph.StarFourPoints).Named("points")),
        Attribute("characters.management", Glyph.ClipboardCheck, () => character.Management, character.IncrementManagement, character),
        Attribute("characters.knowledge", Glyph.BookOpenVariant, () => character.Knowledge, character.IncrementKnowledge, character),
        Attribute("characters.energy", Glyph.LightningBolt, () => character.Energy, character.IncrementEnergy, character),
        Attribute("characters.charisma", Glyph.Forum, () => character.Charisma, character.IncrementCharisma, character)).Pad(20, Pad);

    /// <summary>
    /// The value comes as a function, so gauge, figure and plus button all see the result of a
    /// raise. The cast keeps the division fractional: 3 out of 10 fills 0.3 of the gauge. CanRaise
    /// is given the current value and decides whether the button works.
    /// </summary>
    private static Row Attribute(LocalizedText name, Glyph icon, Func<int> value, Action raise, MainCharacter character) => Row(
            Badge(icon, Moss, 36),
            Strong(name).Width(130),
            Gauge(() => (float)value() / MainCharacter.AttributeMax, Gold, 16).Notched(MainCharacter.AttributeMax).Grow(),
            Strong(() => Format.Join("/", value(), MainCharacter.AttributeMax)).AlignCenter().Width(36),
            IconButton(Glyph.PlusThick, raise).Named("plus").EnabledWhen(() => character.CanRaise(value())))
        .Gap(12).Grow().Named(name.ToString());

    /// <summary>
    /// The slider works in floats and SetSalary takes an int. Rounding before the cast matters,
    /// because a cast alone cuts down: 1249.9996 would become 1249 and not 1250. The morale impact
    /// is a fraction, so it is multiplied by 100 for display: 0.05 reads as 5 points.
    /// </summary>
    private static Column Pay(MainCharacter character) => Card(
        Section("crew.ownSalary").With(Title(() => CrewTexts.Monthly(character.Salary)).Tinted(Ink).Named("salary")),
        Slider(() => character.Salary, salary => character.SetSalary((int)MathF.Round(salary)),
            character.MinimumSalary, character.MaximumSalary, SalaryStep).WithButtons().Named("pay"),
        Row(
            Badge(Glyph.EmoticonHappy, Moss, 36),
            Strong("crew.morale").Width(130),
            Stack(Gauge(() => character.Moral, height: 16), Painted((c, box) => PaintMoraleChange(c, box, character))).Grow(),
            Strong(() => Term("crew.moraleChange").With("POINTS", Format.Signed(character.PayImpactOnMoral() * 100)))
                .Tinted(() => OfSign(character.PayImpactOnMoral())).AlignRight().Width(150).Named("morale change")).Gap(12),
        Caption(Term("crew.ownSalary.help").With("AVERAGE", Format.Money(character.averageSalary)))).Gap(12).Pad(20, Pad);

    // From the end of the morale bar: onwards for a gain, back over it for a loss.
    private static void PaintMoraleChange(SKCanvas c, SKRect box, MainCharacter character)
    {
        // Both ends are clamped to the bar, so the mark never runs past it: morale 0.95 with an
        // impact of 0.1 ends at 1, and only the last 0.05 is marked.
        float now = Math.Clamp(character.Moral, 0, 1), then = Math.Clamp(now + character.PayImpactOnMoral(), 0, 1);
        var tint = then > now ? Gain : Critical;
        // Min and Max keep the left edge before the right one in both directions. On a bar 200
        // wide, a fall from 0.6 to 0.5 marks 100 to 120. With no change the stretch has no width,
        // so its tint does not matter.
        var stretch = box with { Left = box.Width * Math.Min(now, then), Right = box.Width * Math.Max(now, then) };
        // The two limits add up: the first keeps the paint within the rounded ends of the bar, the
        // second within the changed stretch. Both last until the method returns.
        using var bar = c.Within(box, box.Height / 2);
        using var part = c.Within(stretch, 0);
        c.Box(stretch, 0, tint.Lighter(.6f));
        c.Hatch(stretch, tint, 7, 2.4f);
    }
}
