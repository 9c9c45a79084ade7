/*
 * Shows the sort keys and skill filter of a CrewOrder and writes the player's choice back to it.
 * The toolbar holds no choice of its own: its buttons read the order again to show what is chosen,
 * and the list has to be arranged from the same CrewOrder.
 */
namespace Tarvel.Windows.Crew;

/// <summary>The sort keys and the skill filter above a list of cards.</summary>
internal static class CrewToolbar
{
    public static Row Of(CrewOrder order, ScenarioSkills skills) => Row(
        Segments(order.Offered.Select(sort => SortButton(order, sort))),
        Spacer(),
        Scroll(Row(SkillButton(order, null)).With(skills.Displayed().Select(skill => SkillButton(order, skill))).Gap(5),
            ScrollAxes.Horizontal));

    private static Button SortButton(CrewOrder order, CrewSort sort)
    {
        var button = Segment(sort.Title, () => order.Sort == sort, () => order.SortBy(sort)).Named($"sort {sort.Title}");
        // Inserted at 0 so that the arrow stands before the title, and visible on the current sort
        // only.
        button.Insert(0, Icon(() => order.IsAscending ? Glyph.ArrowUpBold : Glyph.ArrowDownBold, 18).VisibleWhen(() => order.Sort == sort));
        return button.Gap(4).Pad(13, 0, 13, Theme.Lip);
    }

    private static Button SkillButton(CrewOrder order, Skill? skill)
    {
        // Both skins are made once per button, and the binding below only picks between them. A
        // null skill is the button for all skills, and matches an order whose Skill is null.
        var (chosen, plain) = (Keycap.Skin(Tone.Secondary), Keycap.Skin(Tone.Plain));
        return Pressable(() => order.Skill = skill, skill is null ? Icon(Glyph.Star) : Icon(CrewKit.PictureOf(skill), 30))
            .Size(Theme.Target).Pad(0, 0, 0, Theme.Lip).Bind(button => button.Skin = order.Skill == skill ? chosen : plain)
            .Named($"skill {skill?.Name ?? "all"}").Tooltip(skill?.SkillName ?? "crew.allSkills");
    }
}
