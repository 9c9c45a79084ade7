namespace Tarvel.Events;

/// <summary>Runs one outcome or the other, by the answer to the yes-or-no text that comes before it.</summary>
public sealed class InterconnectedChoiceEvent : ScenarioEvent
{
    public ScenarioEvent? choiceAcceptedOutcome;
    public ScenarioEvent? choiceDeniedOutcome;
    public bool choiceAccepted;

    public void SetChoiceAccepted(bool accepted) => choiceAccepted = accepted;

    public override void Trigger()
    {
        IsDone = true;
        (choiceAccepted ? choiceAcceptedOutcome : choiceDeniedOutcome)?.Start();
        Done();
    }
}
