namespace Tarvel.Events;

/// <summary>Holds when a conversation has set a variable or, with <see cref="checkIfFalse"/>, when none has.</summary>
public sealed class DialogueCondition : ScenarioEventCondition
{
    public required string variableName;
    public bool checkIfFalse;

    public override bool Check() => Scene.Require<DialogueManager>().GetVariable(variableName) != checkIfFalse;
}
