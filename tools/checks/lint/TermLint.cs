/*
 * Collects terms folder by folder, then compares them with the texts that content created and the
 * literals in source code. Read must have been called for every folder concerned before CheckUse
 * or CheckSource, since both take a term missing from the table as undefined. Faults go to the
 * report shared with the caller, under the Location set just before.
 */
using System.Text.RegularExpressions;

namespace Tarvel.Checks;

/// <summary>Checks the texts: both languages agree, and the terms that are defined are the terms that are used.</summary>
internal sealed partial class TermLint(ContentLibrary library, SourceLiterals source, ContentReport report)
{
    /// <summary>Scripted steps fill PARAMETER1, PARAMETER2… by position.</summary>
    private const string PositionalParameter = "PARAMETER";

    /// <summary>
    /// On a repeated definition the later one replaces the earlier, after a fault is reported at
    /// the later place.
    /// </summary>
    private readonly Dictionary<string, Translation> terms = [];
    /// <summary>
    /// Terms that do not start with the path of the folder they were read from. Only these are
    /// checked for being unused, and only these supply the families for CheckSource.
    /// </summary>
    private readonly HashSet<string> named = [];

    [GeneratedRegex(@"(?<=\{)\w+(?=\})")]
    private static partial Regex Parameter { get; }

    /// <summary>
    /// For "hud.turn" the family is "hud."; "map.png" has none, because a listed file extension
    /// rules the match out.
    /// </summary>
    [GeneratedRegex(@"^(?<family>\w+[./])[\w./-]*\w(?<!\.(json|yaml|png|glsl|ttf|tmp|txt|log|wav))$")]
    private static partial Regex TermShape { get; }

    public void Read(string folder)
    {
        library.LoadTerms(folder);
        foreach (var (term, translation) in library.Terms.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            // The table still holds the terms of folders read before, so an unchanged entry has
            // been checked already.
            if (terms.GetValueOrDefault(term) == translation)
                continue;

            // A run keeps one table of terms for all the folders that it has opened.
            report.Location = translation.Location;
            if (terms.TryGetValue(term, out var earlier))
                report.Fault($"'{term}' is already defined at {earlier.Location}");
            CheckLanguages(translation);
            terms[term] = translation;
            if (!term.StartsWith($"{folder}/", StringComparison.Ordinal))
                named.Add(term);
        }
    }

    /// <param name="isJudged">Whether everything that could use a term defined at that place has been read.</param>
    public void CheckUse(IEnumerable<(object Value, ContentLocation Location)> created, Predicate<ContentLocation> isJudged)
    {
        var uses = created.SelectMany(made => TextsOf(made.Value).Select(text => (text.Term, made.Location))).ToList();
        // An empty term counts as no text, not as a missing one.
        foreach (var (term, location) in uses.Where(use => use.Term != "" && !terms.ContainsKey(use.Term)))
            Fault(location, $"no term is named '{term}'");

        foreach (var term in named.Except(uses.Select(use => use.Term)))
        {
            // A term that no content uses still passes if code could build its name, so a literal
            // beginning such as "hud." spares all terms that start with it.
            if (isJudged(terms[term].Location) && !source.CanName(term))
                Fault(terms[term].Location, $"the term '{term}' is never used");
        }
    }

    /// <summary>A literal is taken for a term when it begins like one that exists, as "hud.turn" does.</summary>
    public void CheckSource()
    {
        var families = named.Select(FamilyOf).OfType<string>().ToHashSet();
        foreach (var (literal, location) in source.Whole)
        {
            // A literal may also be the stem of longer terms: "shop.buy" passes when
            // "shop.buy.title" exists.
            if (FamilyOf(literal) is { } family && families.Contains(family) && !terms.ContainsKey(literal)
                && !named.Any(term => term.StartsWith($"{literal}.", StringComparison.Ordinal)))
            {
                Fault(location, $"no term is named '{literal}'");
            }
        }
    }

    private static string? FamilyOf(string term) => TermShape.Match(term) is { Success: true } match ? match.Groups["family"].Value : null;

    private static SortedSet<string> ParametersOf(string text) => new(Parameter.Matches(text).Select(match => match.Value), StringComparer.Ordinal);

    private static LocalizedText[] TextsOf(object value) => value switch
    {
        LocalizedText text => [text],
        FinanceInfo label => [label.LocalizedStringSubCategory, label.LocalizedStringAction],
        _ => [],
    };

    /// <summary>
    /// Relies on Read having set the report's Location to this translation.
    /// </summary>
    private void CheckLanguages(Translation translation)
    {
        var (french, english) = (ParametersOf(translation.French), ParametersOf(translation.English));
        report.Require(french.SetEquals(english),
            $"the parameters differ: French has [{string.Join(", ", french)}], English [{string.Join(", ", english)}]");
        report.Require(string.IsNullOrWhiteSpace(translation.French) == string.IsNullOrWhiteSpace(translation.English),
            "the text is empty in one language");
        // Going through the French names is enough, since a name found only in English is already
        // a fault above. For {count}, code must contain the literal "count".
        foreach (var name in french.Where(name => !name.StartsWith(PositionalParameter, StringComparison.Ordinal)))
            report.Require(source.Whole.ContainsKey(name), $"nothing fills the parameter {{{name}}}");
    }

    private void Fault(ContentLocation location, string problem)
    {
        report.Location = location;
        report.Fault(problem);
    }
}
