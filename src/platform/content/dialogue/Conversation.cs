namespace Tarvel.Platform.Dialogue;

/// <summary>Lines that are said in order unless one jumps to a label. The asset's name is the conversation's title.</summary>
public sealed class Conversation : Asset, IInitializationTestable
{
    public required Speaker Speaker { get; init; }

    public required List<DialogueLine> Lines { get; init; }

    public IEnumerable<DialogueEntry> Entries => Lines.SelectMany(line => line.Answers.Prepend<DialogueEntry>(line));

    public void InitilizationTest(ContentReport report)
    {
        if (Lines.Count == 0)
        {
            report.Fault("A conversation needs at least one line");
        }

        var labels = Lines.Select(line => line.Label).OfType<string>();
        foreach (var (label, _) in labels.CountBy(label => label).Where(use => use.Value > 1))
        {
            report.Fault($"Several lines are labelled '{label}'");
        }

        foreach (string target in Entries.Select(entry => entry.Goto).OfType<string>())
        {
            if (target != DialogueEntry.End && IndexOf(target) == Lines.Count)
            {
                report.Fault($"No line is labelled '{target}'");
            }
        }
    }

    /// <summary>The position of the labelled line; past the last line when there is none.</summary>
    internal int IndexOf(string label) => Lines.FindIndex(line => line.Label == label) is >= 0 and int index ? index : Lines.Count;
}
