namespace Tarvel.Events;

/// <summary>The messages that wait for the player, oldest first, so that none is lost under another.</summary>
public sealed class MessageBoard : Component
{
    /// <summary>Raised when <see cref="Current"/> changes.</summary>
    public readonly GameEvent onChange = new();

    private readonly Queue<PopupMessage> messages = [];

    public PopupMessage? Current => messages.TryPeek(out PopupMessage? first) ? first : null;

    public void Post(PopupMessage message)
    {
        messages.Enqueue(message);
        if (messages.Count == 1)
        {
            onChange.Invoke();
        }
    }

    public void Close(bool yes = false)
    {
        if (messages.TryDequeue(out PopupMessage? message))
        {
            onChange.Invoke();
            message.Closed?.Invoke(yes);
        }
    }
}
