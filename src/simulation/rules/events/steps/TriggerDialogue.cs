namespace Tarvel.Events;

/// <summary>Plays a conversation. As the last step of a chain it can lead into a strategic offer.</summary>
public sealed class TriggerDialogue : ScenarioEvent
{
    /// <summary>Tells conversations that the touch layout is in use, which it always is.</summary>
    public const string IsMobileVariable = "IsMobile";

    public required Conversation conversationTitle;

    /// <summary>The offer to show when the conversation ends; the chain then ends when an option is validated.</summary>
    public SOMultipleStrategicChoice? strategicChoice;

    public override void Trigger()
    {
        if (Scene.Find<DialogueManager>() is not { } dialogue)
        {
            Log.Error("No Dialogue Manager in scene");
        }
        else if (dialogue.IsConversationActive)
        {
            StartRoutine(WaitForOurTurn(dialogue));
        }
        else
        {
            dialogue.SetVariable(IsMobileVariable, true);
            dialogue.StartConversation(conversationTitle, Done);
        }
    }

    public override void InitilizationTest(ContentReport report)
    {
        if (strategicChoice is not null && !EndsChain)
        {
            report.Fault($"{Name} hands over to an offer, so it must be the last step of its chain");
        }
    }

    private protected override void EndChain(ChainRun? chain)
    {
        var choices = Scene.Require<StrategicChoicesManager>();
        if (strategicChoice is not null && choices.ShowStrategicChoicesUI(strategicChoice))
        {
            chain?.AwaitsChoice = true;
            choices.onChoiceValidated.AddListener(OnValidated);
        }
        else
        {
            chain?.End();
        }

        void OnValidated()
        {
            choices.onChoiceValidated.RemoveListener(OnValidated);
            chain?.End();
        }
    }

    private IEnumerable<Wait> WaitForOurTurn(DialogueManager dialogue)
    {
        yield return Wait.Until(() => !dialogue.IsConversationActive);
        Trigger();
    }
}
