namespace Tarvel.Presentation;

/// <summary>Shows the messages of the game's <see cref="MessageBoard"/>, one after the other.</summary>
public sealed class Popup() : MessagePopup(CanvasOrder.Popup)
{
    private MessageBoard Board => field ??= Scene.Require<MessageBoard>();

    protected override void OnUpdate()
    {
        if (IsOpen && Board.Current != Message)
            Close();

        // The next one waits until this one has gone, or a double click would dismiss it unread.
        if (!IsOpen && Board.Current is { } message && !Canvas.IsLeaving)
            Show(message, Board.Close);
    }
}
