/*
 * Supplies message templates as compile-time constants, the longer ones built from shorter ones.
 * Their placeholders stay in the text until RuleArguments.Fill replaces them as a RuleException is
 * made, so a new placeholder also needs a Replace call there.
 */
namespace Tarvel.Effects;

/// <summary>The messages that many kinds share. <see cref="RuleArguments"/> fills {kind}, {name}, {value} and {text}.</summary>
internal static class RuleErrors
{
    /// <summary>
    /// With an index, {text} is that parameter; without one it is the whole value. Number(1) on
    /// "Wheat;abc" gives "Parse error : abc".
    /// </summary>
    public const string ParseError = "Parse error : {text}";
    public const string ParsingErrorOnKind = "Parsing error on {kind}";
    public const string Item = "SOInterconnectedItem {name}";
    public const string ItemNeedsTwo = Item + " must have 2 parameters.";
    public const string ItemNeedsThree = Item + " must have 3 parameters.";
    public const string KindNeedsOne = "{kind} must have 1 parameter";
    public const string KindNeedsTwo = "{kind} must have 2 parameters";
    public const string KindNeedsThree = "{kind} must have 3 parameters";
    public const string KindNeedsOnlyOne = "{kind} must only have 1 parameter";
    public const string ValueNeedsOne = KindNeedsOne + " {value}";
    public const string ValueNeedsTwo = KindNeedsTwo + " {value}";
    public const string WrongQuantity = " on {name} doesn't have the right quantity of parameters";
    public const string NoHerd = "trying to apply an animal effect in a scenario without animalProductionManager";
}
