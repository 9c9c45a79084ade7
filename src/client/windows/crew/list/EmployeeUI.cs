/*
 * Builds the cards of the crew lists. OfStaff and OfCandidate differ only in the caption and the
 * lower half they pass to CardOf, which adds the shared Head. The head reads the skill filter from
 * the CrewOrder through lambdas, so a choice in the toolbar shows on cards that already exist.
 */
using static Tarvel.Windows.Crew.CrewKit;

namespace Tarvel.Windows.Crew;

/// <summary>The card of a member of the staff or of a candidate.</summary>
internal static class EmployeeUI
{
    /// <summary>
    /// Shared by the cards and the vacancy, so that the empty place is as tall as its neighbours.
    /// </summary>
    private const float Height = 238;

    /// <summary>
    /// Paints the empty place afresh from the hover state: a fill first, then the outline over it,
    /// inset by 1 so that it stays inside the box.
    /// </summary>
    private static readonly Skin EmptyPlace = new((c, card) =>
    {
        c.Box(card.Box, Theme.Radius, card.IsHovered ? Theme.GoldWash : Theme.Sand.Alpha(.35f));
        c.Box(card.Box.Inset(1), Theme.Radius, Paints.Pen(card.IsHovered ? Theme.Gold : Theme.Rim, 2, 7, 7));
    });

    public static Button OfStaff(Employee employee, CrewOrder order) => CardOf(
        employee, order, () => CrewTexts.Contract(employee),
        Column(Workload(employee), Endurance(employee), Morale(employee)));

    public static Button OfCandidate(EmployeeToRecruit candidate, CrewOrder order)
    {
        var employee = candidate.Employee;
        return CardOf(employee, order, () => CrewTexts.Age(employee), Column(
            Chip(CrewTexts.OfferedContract(candidate), Theme.Good, Glyph.FileSign).Self(Align.Start),
            Grid(2, employee.ActionCapacity.ScenarioSkills.Displayed().Select(skill => SkillBar(employee, skill))).Gap(6)).Gap(6));
    }

    /// <summary>The outline of a card, where the next recruit would stand.</summary>
    public static Button Vacancy() =>
        Pressable(null, Column(Icon(Glyph.AccountPlus, 44, Theme.InkFaint), Body("crew.vacancy")).Centered())
            .MinHeight(Height).Skinned(EmptyPlace).Named("vacancy");

    /// <summary>
    /// The click action is null, so the card itself opens nothing: what a press does is for the
    /// code that receives the Button to set.
    /// </summary>
    private static Button CardOf(Employee employee, CrewOrder order, Func<LocalizedText> caption, Column foot) => CardButton(
            null,
            Column(Head(employee, order, caption), foot.Along(Align.Center).Pad(14, 10).Grow()).Gap(0).Grow().Self(Align.Stretch))
        .Pad(0).MinHeight(Height).Clipped(Theme.Radius).Named(employee.EmployeeName);

    /// <summary>
    /// The word for the level and the picture of a skill share one spot above the ring. Their
    /// conditions are opposites, so exactly one shows: the word while order.Skill is null, the
    /// picture once a skill is chosen. The ring takes the same order.Skill, null included, so it
    /// always measures what stands above it.
    /// </summary>
    private static Row Head(Employee employee, CrewOrder order, Func<LocalizedText> caption) => Row(
            Bust(employee, 118),
            Column(
                Heading(Plain(employee.EmployeeName)).Tinted(Theme.Ink).Verbatim(),
                Small(caption),
                Spacer(),
                Row(
                    Lines(Strong(() => Format.Money(employee.Salary)), Small(CrewTexts.Hours(employee))).Grow(),
                    Column(
                        Small("crew.level").Tinted(Theme.Moss).VisibleWhen(() => order.Skill is null),
                        Icon(() => order.Skill is { } skill ? PictureOf(skill) : default, 20).VisibleWhen(() => order.Skill is not null),
                        LevelRing(() => SkillLevel.Of(employee, order.Skill), 38)).Gap(1).Across(Align.Center).Width(46))
                    .Gap(0).Across(Align.End)).Gap(0).Pad(0, 10, 8, 8).Grow().Self(Align.Stretch))
        .Gap(6).Height(124).Pad(3, 0, 0, 0).Skinned(Skins.Flat(BackdropOf(employee.Portrait).Lighter(.35f), 0));

    private static Row SkillBar(Employee employee, Skill skill)
    {
        // Read once and given to the gauge as both its values, so a candidate's bar shows no gain
        // to come.
        int xp = employee.ActionCapacity.GetSkillXP(skill);
        return Row(Icon(PictureOf(skill), 26), LevelGauge(skill, () => xp, () => xp).Grow()).Gap(6).Pad(0, 0, 4, 0)
            .Tooltip(skill.SkillName, CrewTexts.Level(SkillLevel.Of(employee, skill)));
    }
}
