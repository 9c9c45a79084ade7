namespace Tarvel.Platform.Dialogue;

/// <summary>Plays one conversation at a time and keeps their variables. A window, or a scripted player, moves it on.</summary>
public sealed class DialogueManager : Component
{
    /// <summary>Raised when a new line is up, and when the conversation has ended.</summary>
    public readonly GameEvent onLineChanged = new();

    private Conversation? conversation;
    private Action? onEnded;
    private int position;

    /// <summary>The variables that are true.</summary>
    public SortedSet<string> Variables { get; } = new(StringComparer.Ordinal);

    public bool IsConversationActive => conversation is not null;

    public DialogueLine? CurrentLine => conversation?.Lines[position];

    public Speaker? CurrentSpeaker => CurrentLine?.By ?? conversation?.Speaker;

    /// <summary>The answers open to the player; with none, the line is only acknowledged.</summary>
    public IReadOnlyList<DialogueAnswer> Answers { get; private set; } = [];

    public bool GetVariable(string name) => Variables.Contains(name);

    public void SetVariable(string name, bool value) => _ = value ? Variables.Add(name) : Variables.Remove(name);

    public void StartConversation(Conversation next, Action? ended = null)
    {
        if (conversation is not null)
        {
            throw new InvalidOperationException($"Cannot start {next.Name} while {conversation.Name} is playing");
        }

        conversation = next;
        onEnded = ended;
        ShowFrom(0);
    }

    /// <summary>Moves past a line that asks for no answer.</summary>
    public void Continue()
    {
        if (CurrentLine is { } line && Answers.Count == 0)
        {
            Assign(line);
            MoveOn(line.Goto);
        }
    }

    /// <summary>Gives one of <see cref="Answers"/>; any other is ignored, such as a second click on the same one.</summary>
    public void Answer(DialogueAnswer answer)
    {
        if (CurrentLine is { } line && Answers.Contains(answer))
        {
            Assign(line);
            Assign(answer);
            MoveOn(answer.Goto ?? line.Goto);
        }
    }

    private bool IsOpen(DialogueEntry entry) =>
        (entry.If is null || GetVariable(entry.If)) && (entry.Unless is null || !GetVariable(entry.Unless));

    private void Assign(DialogueEntry entry)
    {
        if (entry.Set is not null)
        {
            Variables.Add(entry.Set);
        }

        if (entry.Clear is not null)
        {
            Variables.Remove(entry.Clear);
        }
    }

    private void MoveOn(string? label) => ShowFrom(label is null ? position + 1 : conversation!.IndexOf(label));

    private void ShowFrom(int index)
    {
        position = conversation!.Lines.FindIndex(index, IsOpen);
        if (position >= 0)
        {
            Answers = conversation.Lines[position].Answers.FindAll(IsOpen);
            onLineChanged.Invoke();
            return;
        }

        Action? ended = onEnded;
        conversation = null;
        onEnded = null;
        Answers = [];
        onLineChanged.Invoke();
        ended?.Invoke();
    }
}
