namespace Tarvel.Platform.Dialogue;

/// <summary>What lines and answers share: words, a condition for being shown, and what follows from them.</summary>
public abstract class DialogueEntry
{
    /// <summary>The target of <see cref="Goto"/> that closes the conversation.</summary>
    public const string End = "end";

    public required LocalizedText Say { get; init; }

    /// <summary>A variable that must be true for the entry to be shown.</summary>
    public string? If { get; init; }

    /// <summary>A variable that must be false for the entry to be shown.</summary>
    public string? Unless { get; init; }

    /// <summary>A variable that becomes true once the entry has been said.</summary>
    public string? Set { get; init; }

    /// <summary>A variable that becomes false once the entry has been said.</summary>
    public string? Clear { get; init; }

    /// <summary>The label of the line to go on from; the next line when absent.</summary>
    public string? Goto { get; init; }
}

/// <summary>One speech, and the answers that the player may give to it.</summary>
public sealed class DialogueLine : DialogueEntry
{
    public string? Label { get; init; }

    /// <summary>Who says it, when that is not the conversation's speaker.</summary>
    public Speaker? By { get; init; }

    public List<DialogueAnswer> Answers { get; init; } = [];
}

/// <summary>Something the player may say.</summary>
public sealed class DialogueAnswer : DialogueEntry;
