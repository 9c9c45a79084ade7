namespace Tarvel.Actions;

/// <summary>Shows or hides the inside of a building, in one click.</summary>
public sealed class ActionShowBasement : AAction
{
    public override void ComputeAction(SOAction action, Actionable actionable) => (actionable as Building)?.SpecialAction.Invoke();
}
