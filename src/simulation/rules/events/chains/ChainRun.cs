namespace Tarvel.Events;

/// <summary>
/// A chain under way. It goes from step to step with the chain, and remembers the steps triggered so far, the last of which
/// is still at work, so that a save can carry the chain and a load go on with it where it stood.
/// </summary>
internal sealed class ChainRun(List<ChainRun> underWay, Action? ended, Func<bool> isFarmInView)
{
    public List<ScenarioEvent> Steps { get; } = [];

    /// <summary>
    /// The last step that began with nothing but the farm in view. A load shows nothing else, so a chain that stood in a window
    /// goes back there and has the player open it again.
    /// </summary>
    public int TakeUpFrom { get; set; }

    /// <summary>While a load takes a chain up, the next of its steps to go through again; -1 once it is where it stood.</summary>
    public int Replaying { get; set; } = -1;

    /// <summary>Whether its end starts the next chain of the turn's queue; a chain started in any other way ends quietly.</summary>
    public bool EndsInQueue { get; init; }

    /// <summary>What the step at work was started with, when the step before handed it values.</summary>
    public object[]? Parameters { get; set; }

    /// <summary>The last step has finished, and the chain ends once the offer that it showed is validated.</summary>
    public bool AwaitsChoice { get; set; }

    public void Enter(ScenarioEvent step, object[]? parameters)
    {
        Steps.Add(step);
        Parameters = parameters;
        if (isFarmInView())
        {
            TakeUpFrom = Steps.Count - 1;
        }
    }

    public void End()
    {
        Drop();
        ended?.Invoke();
    }

    /// <summary>Forgets a chain that stopped short of its end.</summary>
    public void Drop() => underWay.Remove(this);
}
