/*
 * Scans C# files line by line with three regular expressions and keeps the quoted names, so that
 * content can be compared with what code mentions. The constructor does all the reading; CanName
 * and Whole then only look things up. Since it matches text and does not parse, a literal is known
 * by its shape alone.
 */
using System.Text.RegularExpressions;

namespace Tarvel.Checks;

/// <summary>The string literals by which code names terms, parameters and definitions.</summary>
public sealed partial class SourceLiterals
{
    private readonly Dictionary<string, ContentLocation> whole = [];
    private readonly HashSet<string> beginnings = [];
    private readonly HashSet<string> endings = [];

    public SourceLiterals(string folder)
    {
        // The fixed file order makes the first place of a literal the same on every machine.
        foreach (var file in Directory.GetFiles(folder, "*.cs", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var shownName = Path.GetRelativePath(Path.GetDirectoryName(folder)!, file).Replace('\\', '/');
            foreach (var (index, line) in File.ReadLines(file).Index())
            {
                if (line.Contains('"') && !line.AsSpan().TrimStart().StartsWith("//"))
                    Read(line, new ContentLocation(shownName, index + 1));
            }
        }
    }

    /// <summary>The literals that stand by themselves, each with its first place.</summary>
    public IReadOnlyDictionary<string, ContentLocation> Whole => whole;

    /// <summary>
    /// Takes "hud.turn" whole, but not "hud." when a plus sign follows the closing quote.
    /// </summary>
    [GeneratedRegex("""(?<=")[\w./-]+(?=")(?!"\s*\+)""")]
    private static partial Regex WholeLiteral { get; }

    /// <summary>
    /// Takes hud. from both $"hud.{name}" and "hud." + name; the dot or slash is required, so a
    /// bare word is no beginning.
    /// </summary>
    [GeneratedRegex("""(?<=")\w+[./][\w./-]*(?=\{|"\s*\+|(?<=[./])")""")]
    private static partial Regex Beginning { get; }

    /// <summary>
    /// Takes .title from $"{term}.title" or term + ".title". CanName accepts it only if the rest of
    /// the term is itself a whole literal.
    /// </summary>
    [GeneratedRegex("""(?<=\}|\+\s*")[\w./-]+(?=")""")]
    private static partial Regex Ending { get; }

    /// <summary>Whether code writes the term out, or could build it from a literal beginning or ending.</summary>
    public bool CanName(string term) =>
        whole.ContainsKey(term)
        || beginnings.Any(beginning => term.StartsWith(beginning, StringComparison.Ordinal))
        || endings.Any(ending => term.EndsWith(ending, StringComparison.Ordinal) && whole.ContainsKey(term[..^ending.Length]));

    private void Read(string line, ContentLocation location)
    {
        foreach (Match match in WholeLiteral.Matches(line))
            whole.TryAdd(match.Value, location);
        beginnings.UnionWith(Beginning.Matches(line).Select(match => match.Value));
        endings.UnionWith(Ending.Matches(line).Select(match => match.Value));
    }
}
