namespace Tarvel.Living;

/// <summary>Whether an animal is on its way somewhere.</summary>
public enum MoveState { Moving, Stationary }

/// <summary>Has an animal stand for a while, go to some other spot of its enclosure, and so on.</summary>
public sealed class RandomMovement(NavigationAgent agent, Enclosure enclosure) : Component
{
    private const int FirstSpotTries = 200;

    // An animal that crossed its whole paddock each time would never be seen to graze.
    private const float LongestWalk = 16;

    private float waitTime;

    public MoveState State => agent.Destination is null ? MoveState.Stationary : MoveState.Moving;

    public NavigationAgent Agent => agent;

    public Enclosure Enclosure => enclosure;

    private Random Random => App.CosmeticRandom;

    private SOAnimationGlobalParameters Parameters => field ??= Scene.Require<FarmLife>().Parameters;

    protected override void OnCreate()
    {
        var spot = Enumerable.Range(0, FirstSpotTries).Select(_ => enclosure.GetNewRandomDestination(Random))
            .FirstOrDefault(enclosure.CheckDestinationValidity, enclosure.Outline.Middle);
        agent.Warp(spot, new(Random.Range(-1, 1), Random.Range(-1, 1)));
        enclosure.Join(agent);
        waitTime = Random.Range(0, Parameters.maxWaitTime);
    }

    protected override void OnUpdate()
    {
        if (State == MoveState.Moving || (waitTime -= App.Time.Delta) > 0)
            return;

        // A spot that will not do is drawn again on the next frame.
        var destination = agent.Position + new Vector2(Random.Range(-1, 1), Random.Range(-1, 1)) * LongestWalk;
        if (!enclosure.CheckDestinationValidity(destination) || !enclosure.IsClear(agent.Position, destination))
            return;
        agent.Destination = destination;
        waitTime = Random.Range(Parameters.minWaitTime, Parameters.maxWaitTime);
    }
}
