/*
 * Builds the detail card of a technology, with its text in a scrolling part and the foot outside
 * it, so the button stays in reach. The conditions and the foot sit in switches on State and are
 * built again when it changes, for example from the start button to the time remaining. Starting
 * goes to the manager, and closing to the caller's close action.
 */
using static Tarvel.Art.Theme;

namespace Tarvel.Windows.Research;

/// <summary>One technology in full, beside the tree: what it brings, what it needs, and the button that starts it.</summary>
internal static class TechnoDetail
{
    public static Column Of(TechnologyStatus technology, TechnologyManager manager, Action close) => IllustratedCard(
            ResearchTexts.PictureOf(technology), 120,
            Scroll(Column(
                Title(technology.Title).Wrap(),
                Body(technology.Description),
                technology.GetRewardInfos().Any() ? Rubric("research.rewards").Margin(0, 6, 0, 0) : null,
                Column(technology.GetRewardInfos().Select(RewardUI.Line)).Gap(6),
                Switch(() => technology.State, _ => IsAhead(technology) ? Conditions(technology, manager) : null))).Grow(),
            Switch(() => technology.State, _ => Foot(technology, manager)))
        .With(
            Chip(() => ResearchTexts.Duration(technology), Gold, Glyph.TimerSand).Float(Anchor.TopLeft, 10, 10)
                .VisibleWhen(() => IsAhead(technology)),
            RoundButton(Glyph.CloseThick, close, size: 36).Named("close detail").Float(Anchor.TopRight, -8, 8))
        .Named("technology details");

    /// <summary>
    /// True until research starts. From then on the duration chip and the conditions are gone, and
    /// the foot tells the time left.
    /// </summary>
    private static bool IsAhead(TechnologyStatus technology) => technology.IsLocked || technology.IsUnlocked;

    private static Column Conditions(TechnologyStatus technology, TechnologyManager manager)
    {
        // PreviousTechno and the alternatives share one condition, while each prerequisite gets a
        // line of its own. OfType drops a null PreviousTechno, so the list is empty when there are
        // no alternatives either.
        var ways = technology.Alternatives.Prepend(technology.PreviousTechno).OfType<TechnologyStatus>().Select(way => way.Title).ToList();
        var slots = Term("research.slot").With("RUNNING", manager.NbOngoingSearch).With("ALLOWED", manager.MaxNbSearch);
        // Aggregate throws on an empty list, hence the check on Count. Three ways A, B and C nest
        // as Either(Either(A, B), C), and a single way stays bare. A locked technology with no way
        // at all gets the story line instead, which shows as unmet. The slot line is met with 1 of
        // 2 running and unmet with 2 of 2.
        return Column(Rubric("research.conditions").Margin(0, 6, 0, 2))
            .With(ways.Count == 0 ? null : Condition(ways.Aggregate(Either), technology.CheckPreviousTechno()))
            .With(technology.Prerequisites.Select(needed => Condition(needed.Title, needed.IsDone)))
            .With(ways.Count == 0 && technology.IsLocked ? Condition("research.lockedByStory", false) : null)
            .With(Condition(slots, manager.NbOngoingSearch < manager.MaxNbSearch)).Gap(6);
    }

    private static LocalizedText Either(LocalizedText one, LocalizedText other) =>
        Term("research.either").With("ONE", one).With("OTHER", other);

    private static Row Condition(LocalizedText text, bool isMet) => Row(
        Badge(isMet ? Glyph.CheckBold : Glyph.CloseThick, isMet ? Gain : Critical, 20).Margin(3, 0),
        Body(text).Tinted(Ink).Grow()).Gap(10).Named(isMet ? "met" : "unmet");

    /// <summary>
    /// A technology neither done nor in progress gets the start button, even a locked one;
    /// CanStartResearch decides whether it can be pressed.
    /// </summary>
    private static Widget Foot(TechnologyStatus technology, TechnologyManager manager) => technology.State switch
    {
        TechState.DONE => Standing(Mist, Glyph.CheckCircle, () => "research.done"),
        TechState.IN_PROGRESS => Standing(GoldWash, Glyph.TimerSand, () => ResearchTexts.Remaining(technology)),
        _ => MainButton("research.start", () => manager.StartResearch(technology), icon: Glyph.Play)
            .EnabledWhen(() => manager.CanStartResearch(technology)),
    };

    private static Row Standing(Tint ground, Glyph icon, Func<LocalizedText> text) =>
        Strip(ground, Icon(icon, 24, Forest), Heading(text)).Along(Align.Center).Height(TargetLarge);
}
