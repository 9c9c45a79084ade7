namespace Tarvel.Events;

/// <summary>Shows a message, and finishes when the player closes it or answers it.</summary>
public sealed class ShowText : ScenarioEvent
{
    public LocalizedText title;
    public PictureName eventIcon;
    public bool isEvent = true;

    /// <summary>Asks a question. A choice step that follows is told the answer.</summary>
    public bool yesNo;

    /// <summary>Steps triggered by a yes, beside the chain.</summary>
    public List<ScenarioEvent> yesActions = [];

    /// <summary>Steps triggered by a no, beside the chain.</summary>
    public List<ScenarioEvent> noActions = [];

    public LocalizedText Term { get; set; }

    public override void Trigger() => Trigger([]);

    public override void Trigger(object[] parameters) => Scene.Require<MessageBoard>().Post(new PopupMessage(Term, parameters)
    {
        Title = title,
        Icon = eventIcon,
        YesNo = yesNo,
        IsEvent = isEvent,
        Closed = OnClosed,
    });

    public override void InitilizationTest(ContentReport report)
    {
        var damages = Owner.GetInParents<ScenarioEventManager>()?.Owner.GetAllInChildren<InsuredDamage>() ?? [];
        report.Require(!Term.IsEmpty || damages.Any(damage => damage.EventToTrigger == this), $"{Name} needs a 'term'");
    }

    private void OnClosed(bool yes)
    {
        if (yesNo)
        {
            (EventToTrigger as InterconnectedChoiceEvent)?.SetChoiceAccepted(yes);
            (yes ? yesActions : noActions).ForEach(step => step.Start());
        }

        Done();
    }
}
