/*
 * Splits a rule's text into its kind, its parameters and, where there is one, its guard; text that
 * does not fit raises a FormatException, which SOInterconnectedItem.TryParse turns into false.
 */
using System.Text.RegularExpressions;

namespace Tarvel.Effects;

/// <summary>The one-line form of a rule: "Kind parameters", optionally followed by "if" or "unless" and a requirement.</summary>
internal static partial class RuleText
{
    /// <summary>
    /// The effect part matches as little as possible, so the split falls at the first "if" or
    /// "unless" that is followed by "Requires".
    /// </summary>
    [GeneratedRegex(@"^(?<effect>.+?) (?<word>if|unless) (?<guard>Requires.*)$")]
    private static partial Regex Guarded { get; }

    public static bool HasGuard(string text) => Guarded.IsMatch(text);

    public static (string Effect, bool Expected, string Guard) SplitGuard(string text) =>
        Guarded.Match(text) is { Success: true, Groups: var parts }
            ? (parts["effect"].Value, parts["word"].Value == "if", parts["guard"].Value)
            : throw new FormatException($"'{text}' has no 'if' or 'unless' followed by a requirement");

    public static (StrategicChoiceFunctionType Kind, string Value) Split(string text)
    {
        string[] parts = text.Trim().Split(' ', 2, StringSplitOptions.TrimEntries);
        // Checked first because Enum.Parse would also accept a number as a kind.
        if (!Enum.IsDefined(typeof(StrategicChoiceFunctionType), parts[0]))
        {
            throw new FormatException($"'{parts[0]}' is not a kind of effect or requirement");
        }

        // Drops the spaces around semicolons: "Wheat; 10" becomes "Wheat;10".
        string value = parts.Length == 1 ? "" : string.Join(';', parts[1].Split(';', StringSplitOptions.TrimEntries));
        return (Enum.Parse<StrategicChoiceFunctionType>(parts[0]), value);
    }
}
