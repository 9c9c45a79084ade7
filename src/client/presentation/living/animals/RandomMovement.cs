namespace Tarvel.Living;

/// <summary>Whether an animal is on its way somewhere.</summary>
public enum MoveState { Moving, Stationary }

/// <summary>Has an animal stand for a while, go to some other spot of its enclosure, and so on.</summary>
public sealed class RandomMovement(NavigationAgent agent, Enclosure enclosure) : Component
{
    private const int FirstSpotTries = 500;

    // An animal that crossed its whole paddock each time would never be seen to graze.
    private const float ShortestWalk = 3, LongestWalk = 16;

    private float waitTime;

    public MoveState State => agent.Destination is null ? MoveState.Stationary : MoveState.Moving;

    public NavigationAgent Agent => agent;

    public Enclosure Enclosure => enclosure;

    private Random Random => App.CosmeticRandom;

    private SOAnimationGlobalParameters Parameters => field ??= Scene.Require<FarmLife>().Parameters;

    protected override void OnCreate()
    {
        // A spot from which no walk is found may be a nook that it would never leave.
        var spot = Enumerable.Range(0, FirstSpotTries).Select(_ => enclosure.GetNewRandomDestination(Random))
            .FirstOrDefault(point => enclosure.CheckDestinationValidity(point) && DrawWalk(point) is not null, enclosure.Outline.Middle);
        agent.Warp(spot, new(Random.Range(-1, 1), Random.Range(-1, 1)));
        enclosure.Join(agent);
        waitTime = Random.Range(0, Parameters.maxWaitTime);
    }

    protected override void OnUpdate()
    {
        if (State == MoveState.Moving || (waitTime -= App.Time.Delta) > 0)
            return;

        // A spot that will not do is drawn again on the next frame.
        agent.Destination = DrawWalk(agent.Position);
        if (State == MoveState.Moving)
            waitTime = Random.Range(Parameters.minWaitTime, Parameters.maxWaitTime);
    }

    private Vector2? DrawWalk(Vector2 from)
    {
        var (sin, cos) = MathF.SinCos(Random.Range(0, MathF.Tau));
        var to = from + new Vector2(cos, sin) * Random.Range(ShortestWalk, LongestWalk);
        return enclosure.CheckDestinationValidity(to) && enclosure.IsClear(from, to) ? to : null;
    }
}
