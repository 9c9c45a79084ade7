/*
 * Runs the content checks in order and gathers their faults in one report. Run calls Check, which
 * has TermLint read the texts of the common content, the packs and the scenarios, then starts each
 * scenario through its own ScenarioLint. What the started scenarios created is joined into one
 * list, and the checks for unused terms, unused definitions and missing art come last because they
 * need it.
 */
namespace Tarvel.Checks;

/// <summary>Finds the mistakes in content that play would only show late, or never.</summary>
public sealed class ContentLint(ContentLibrary library, SourceLiterals source)
{
    private readonly ContentReport report = new();

    /// <summary>Checks the game's own content and code.</summary>
    public static LintReport OfTheGame(string? scenario = null) =>
        new ContentLint(WorkingCopy.OpenContent(), new SourceLiterals(Path.Combine(WorkingCopy.Root, "src"))).Run(scenario);

    /// <summary>The pictures that a scenario of the game takes from content, shared ones included.</summary>
    public static IEnumerable<PictureName> PicturesOf(string scenario) => ListedScenario.In(WorkingCopy.OpenContent(), scenario)
        .SelectMany(listed => new ScenarioLint(listed).Run().Content?.Created ?? [])
        .Select(made => made.Value).OfType<PictureName>().Where(name => !name.IsEmpty).Distinct();

    /// <param name="only">One scenario. What it shares with the others is then checked, but not called unused.</param>
    public LintReport Run(string? only = null)
    {
        try
        {
            var missingArt = Check(only);
            return new LintReport(report.Faults, missingArt);
        }
        catch (ContentException mistake)
        {
            // Faults found before the exception are kept, but the run ends there and lists no
            // missing art.
            return new LintReport([.. report.Faults, mistake.Message], []);
        }
    }

    private List<MissingArt> Check(string? only)
    {
        var terms = new TermLint(library, source, report);
        terms.Read(ContentLibrary.Common);
        var scenarios = ListedScenario.In(library, only);
        foreach (var folder in library.FoldersIn("packs").Concat(scenarios.Select(scenario => scenario.Entry.folder)))
            terms.Read(folder);

        // Scenarios run side by side, each with its own report; AsOrdered keeps the merged faults
        // in the order of the list.
        var lints = scenarios.AsParallel().AsOrdered().Select(scenario => new ScenarioLint(scenario).Run()).ToList();
        // Reading terms leaves Location at the last new term, which has nothing to do with the
        // scenarios' faults.
        report.Location = null;
        foreach (var fault in lints.SelectMany(lint => lint.Report.Faults))
            report.Fault(fault);

        var sets = lints.Select(lint => lint.Content).OfType<ContentSet>().ToList();
        var created = sets.SelectMany(content => content.Created).ToList();
        // A scenario that failed to start leaves its uses unknown, so nothing is then judged
        // unused. When one scenario is asked for, only places inside its folder are judged.
        bool IsJudged(ContentLocation place) => sets.Count == scenarios.Count
            && (only is null || place.File.StartsWith($"{scenarios[0].Entry.folder}/", StringComparison.Ordinal));

        // With one scenario, the others' folders and terms are unread, and both checks would
        // report them falsely.
        if (only is null)
        {
            CheckCatalogue(scenarios);
            terms.CheckSource();
        }

        terms.CheckUse(created, IsJudged);
        CheckUnused(sets, IsJudged);
        return ArtLint.Missing(created);
    }

    private void CheckCatalogue(List<ListedScenario> scenarios)
    {
        foreach (var folder in library.FoldersIn("scenarios").Except(scenarios.Select(scenario => scenario.Entry.folder)))
            report.Fault($"{folder} is not in the catalogue");
        foreach (var (scene, count) in scenarios.CountBy(scenario => scenario.Entry.sceneId))
            report.Require(count == 1, $"{count} scenarios of the catalogue have the scene {scene}");
    }

    // A shared definition is dead only when every scenario leaves it aside.
    private void CheckUnused(List<ContentSet> sets, Predicate<ContentLocation> isJudged)
    {
        foreach (var ((name, location), count) in sets.SelectMany(content => content.Unused()).CountBy(unused => (unused.Name, unused.Location)))
        {
            report.Location = location;
            var isOwn = location.File.StartsWith("scenarios/", StringComparison.Ordinal);
            // Of three scenarios, two may leave a shared definition aside, but three make it a
            // fault. One under scenarios/ is a fault as soon as it is left aside.
            report.Require(!isJudged(location) || (!isOwn && count < sets.Count), $"'{name}' is never used");
        }
    }
}
