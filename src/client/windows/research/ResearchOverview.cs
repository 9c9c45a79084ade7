/*
 * Sums up research in a panel with a count, a gauge, the technologies under way and a closing
 * hint. Clicking a running technology passes it to the caller's show action.
 */
namespace Tarvel.Windows.Research;

/// <summary>Where research stands as a whole, shown beside the tree until a technology is picked.</summary>
internal static class ResearchOverview
{
    public static Column Of(TechnologyManager manager, Action<TechnologyStatus> show)
    {
        // The total is counted once when the panel is built, while Done counts again on each call
        // so that progress can move.
        int total = manager.Statuses.Count();
        int Done() => manager.Statuses.Count(technology => technology.IsDone);
        // The gauge casts before dividing: 3 done of 12 gives 0.25, where whole numbers would give
        // 0.
        return Well(
            Section("research.progress").With(Heading(() => Format.Join("/", Done(), total)).Tinted(Theme.Ink)),
            Gauge(() => (float)Done() / total),
            Rubric("research.underWay"),
            Column().Each(
                () => manager.Statuses.Where(technology => technology.IsInProgress),
                technology => Running(technology).OnClick(() => show(technology)),
                whenEmpty: Body("research.idle")),
            Column(Icon("Flask", 96), Body(() => Done() < total ? "research.pick" : "research.allDone").AlignCenter())
                .Centered().Grow()).Gap(12);
    }

    /// <summary>
    /// The click action is null here because Of attaches one with OnClick.
    /// </summary>
    private static Button Running(TechnologyStatus technology) => CardButton(
        null,
        Icon(ResearchTexts.PictureOf(technology), 44),
        Lines(Strong(technology.Title).Wrap(), Small(() => ResearchTexts.Remaining(technology))).Grow());
}
