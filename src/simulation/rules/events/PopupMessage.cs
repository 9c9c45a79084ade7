namespace Tarvel.Events;

/// <summary>A message that the player must close, or answer with yes or no.</summary>
public sealed class PopupMessage(LocalizedText text, params IEnumerable<object> parameters)
{
    /// <summary>The message, its parameters filled in order as PARAMETER1, PARAMETER2…</summary>
    public LocalizedText Text { get; } =
        parameters.Index().Aggregate(text, (filled, value) => filled.With($"PARAMETER{value.Index + 1}", value.Item));

    public LocalizedText Title { get; init; }

    public PictureName Icon { get; init; }

    public bool YesNo { get; init; }

    /// <summary>Shown in the event pop-up rather than in the introduction's.</summary>
    public bool IsEvent { get; init; } = true;

    /// <summary>Called once the message is gone, with true if the player said yes.</summary>
    public Action<bool>? Closed { get; init; }
}
