namespace Tarvel.Windows.Actions;

/// <summary>A pop-in of the action window, which edits the same draft and closes with it.</summary>
public abstract class DraftPopIn : PopIn
{
    protected LaunchDraft Draft { get; private set; } = null!;

    public void Show(LaunchDraft draft)
    {
        Draft = draft;
        Open();
    }
}
