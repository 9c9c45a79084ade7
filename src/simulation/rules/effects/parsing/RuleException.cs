namespace Tarvel.Effects;

/// <summary>An item that cannot be read or carried out. It costs that item only, never its list or its caller.</summary>
/// <param name="isQuiet">Play passes over the item without a word; the lint still reports it.</param>
internal sealed class RuleException(string message, bool isQuiet = false) : Exception(message)
{
    public bool IsQuiet => isQuiet;
}
