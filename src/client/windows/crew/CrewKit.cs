/*
 * Supplies the shared widgets for showing an employee: portraits, level gauges, and meters for
 * workload, endurance and morale. The meters all come from Meter, which swaps icon, colours and
 * warning badge on one alarm test; Reserve feeds it the gauges that alarm when low, while Workload
 * alarms when high. Most values are passed as lambdas, so that a widget can follow the employee
 * after it is built. Skills and levels are read through SkillLevel, texts through CrewTexts.
 */
using static Tarvel.Art.Theme;

namespace Tarvel.Windows.Crew;

/// <summary>The pieces that the crew's cards, panels and pop-ins share.</summary>
internal static class CrewKit
{
    /// <summary>
    /// Shared by the tired face and the alarm of endurance and morale, so that face and meter
    /// change together. Exactly .3 already counts as low.
    /// </summary>
    private const float LowGauge = .3f;

    /// <summary>
    /// Whether a skill is displayed is asked by its position in the full list, so the index must be
    /// taken before anything is filtered out.
    /// </summary>
    public static IEnumerable<Skill> Displayed(this ScenarioSkills skills) => skills.Skills.Where((_, index) => skills.IsDisplayed(index));

    public static Artwork PictureOf(Skill skill) => skill.SkillImage.IsEmpty ? Glyph.Star : skill.SkillImage;

    /// <summary>
    /// Falls back to Mist when the portrait's picture is not a Sketch or has no backdrop.
    /// </summary>
    public static Tint BackdropOf(PictureName portrait) => (((Artwork)portrait).Picture as Sketch)?.Backdrop ?? Mist;

    /// <summary>A bust on a disc of its own colour, to stand on the bottom edge of a tinted ground. Exhaustion shows on the face.</summary>
    public static Image Bust(Employee employee, float size)
    {
        var backdrop = BackdropOf(employee.Portrait);
        return Icon(() => employee.EndurancePercentage <= LowGauge ? Cast.Tired(employee.Portrait) : employee.Portrait, size)
            .Skinned(new((c, bust) =>
            {
                // The disc is centred at .6 of the size with a radius of .47, so it reaches 1.07,
                // past the bottom edge. The clip cuts that part off and lets the bust stand on a
                // straight edge.
                using var clip = c.Within(bust.Box, 0);
                c.Disc(size / 2, size * .6f, size * .47f, backdrop);
            })).Self(Align.End);
    }

    /// <summary>The head of a pop-in: who it is about.</summary>
    public static Row Identity(Employee employee, params IEnumerable<LocalizedText> facts) => Row(
            Bust(employee, 104),
            Lines(Title(Plain(employee.EmployeeName)).Verbatim()).With(facts.Select(fact => Body(fact).OneLine())).Gap(2).Grow())
        .Gap(Pad).Pad(12, 6, Pad, 0).Skinned(Skins.Flat(BackdropOf(employee.Portrait).Lighter(.35f)));

    /// <summary>A level in a ring that fills on the way to the next.</summary>
    public static Stack LevelRing(Func<SkillLevel> level, float size = 40) => Stack(
            RingGauge(() => level().Progress, size, Gold),
            Strong(() => Format.Number(level().Level)).Tinted(Cream).AlignCenter().Size(size - 10).At(Anchor.Center)
                .Skinned(Skins.Flat(Forest, size)))
        .Size(size).Named("level").Tooltip(() => CrewTexts.Level(level()));

    /// <summary>A bar over a skill's whole scale, cut at each level.</summary>
    public static Gauge LevelGauge(Skill skill, Func<int> xp, Func<int> xpAhead, float height = 10) =>
        Gauge(() => SkillLevel.At(skill, xp()).Mastery, Gold, height).Bind(bar => bar.Preview = SkillLevel.At(skill, xpAhead()).Mastery)
            .Notched(skill.LevelMax);

    /// <summary>
    /// The empty skin paints nothing beneath; the notches are painted over the bar, where the fill
    /// cannot hide them.
    /// </summary>
    public static Gauge Notched(this Gauge gauge, int parts) => gauge.Skinned(new((_, _) => { })
    {
        PaintOver = (c, bar) =>
        {
            // Draws parts - 1 notches, none at the ends, and nothing for one part or fewer. A bar
            // 200 wide in 4 parts is cut at 50, 100 and 150, each notch 2 wide and starting one
            // before its cut.
            for (int part = 1; part < parts; part++)
                c.Box(MathF.Round(bar.Size.X * part / parts) - 1, 0, 2, bar.Size.Y, 0, Cream);
        },
    });

    /// <summary>
    /// Two limits from the EmployeeManager raise the alarm, and both must be exceeded, not just
    /// reached. Past both, the tooltip speaks of stopping. Work above 100% that breaks neither
    /// limit only turns the bar from green to Fair.
    /// </summary>
    public static Row Workload(Employee employee)
    {
        var team = employee.Scene.Require<EmployeeManager>();
        bool IsRefusedWork() => employee.WorkPercentage > team.OverWorkPercentage;
        bool IsStopping() => employee.WorkPercentage > team.MaxWorkPercentage;
        bool IsAlarming() => IsRefusedWork() || IsStopping();
        return Meter("crew.workload", Glyph.Shovel, () => employee.WorkPercentage, IsAlarming,
                () => employee.WorkPercentage > 1 ? Fair : WorkloadGreen)
            .With(Strong(() => Format.Percent(employee.WorkPercentage)).Tinted(() => IsAlarming() ? Loss : Ink)
                .AlignRight().MinWidth(42).Rigid())
            .Tooltip(() => IsStopping() ? "crew.workload.stopping" : IsRefusedWork() ? "crew.workload.overworked" : "crew.workload.tip");
    }

    public static Row Endurance(Employee employee) =>
        Reserve("crew.endurance", Glyph.LightningBolt, () => employee.EndurancePercentage, "crew.endurance.tip");

    public static Row Morale(Employee employee) =>
        Reserve("crew.morale", Glyph.EmoticonHappy, () => employee.MoralPercentage, "crew.morale.tip");

    /// <summary>A ledger line that shows what a decision would change.</summary>
    public static Row Change(LocalizedText name, Artwork icon, Func<LocalizedText> now, Func<LocalizedText> then) =>
        Entry(name, Outcome(now, Strong(then)).Rigid(), icon);

    /// <summary>
    /// The tooltip's percentage is held between 0 and 100, so a value of 1.2 reads as 100%. The
    /// gauge gets the raw value.
    /// </summary>
    private static Row Reserve(LocalizedText name, Glyph icon, Func<float> value, LocalizedText tip) =>
        Meter(name, icon, value, () => value() <= LowGauge, () => Good)
            .Tooltip(() => Format.Join("\n", CrewTexts.Dotted(name, Format.Percent(Math.Clamp(value(), 0, 1))), tip));

    /// <summary>
    /// Icon and warning badge have opposite conditions, so one of them shows at a time and the name
    /// stays in place. During an alarm the caller's tint is not used.
    /// </summary>
    private static Row Meter(LocalizedText name, Glyph icon, Func<float> value, Func<bool> isAlarming, Func<Tint> tint) => Row(
            Icon(icon, 20).VisibleWhen(() => !isAlarming()),
            Badge(Glyph.ExclamationThick, Critical, 20).Named("warning").VisibleWhen(isAlarming),
            Small(name).Tinted(() => isAlarming() ? Loss : InkSoft).Width(74),
            Gauge(value).Grow().Bind(gauge => gauge.Tint = isAlarming() ? Critical : tint()))
        .Gap(6).Height(24).Named(name.ToString());
}
