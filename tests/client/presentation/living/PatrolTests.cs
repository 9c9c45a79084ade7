/*
 * Sends an agent round three waypoints and checks the order of its arrivals, or where it stands at
 * chosen moments. Neighbouring points are 10 apart and the speed is 10, so such a leg takes one
 * second.
 */
namespace Tarvel.Tests;

public sealed class PatrolTests : IDisposable
{
    private static readonly Vector2[] Points = [new(0, 0), new(10, 0), new(10, 10)];

    private readonly TestApp app = new();
    private readonly NavigationAgent agent = new() { Speed = 10, AngularSpeed = 3600 };
    private readonly List<int> reached = [];

    /// <summary>
    /// An arrival off the waypoints is noted as -1, since IndexOf needs an exact match.
    /// </summary>
    public PatrolTests() => app.Scene.Add(agent).Arrived.AddListener(() => reached.Add(Array.IndexOf(Points, agent.Position)));

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(RouteType.Simple, new[] { 1, 2, 1, 0, 1 })]
    [InlineData(RouteType.Cycle, new[] { 1, 2, 0, 1, 2 })]
    [InlineData(RouteType.OneWay, new[] { 1, 2, 1, 2, 1 })]
    public void Each_kind_of_route_has_its_order_and_loses_no_time_at_a_waypoint(RouteType type, int[] order)
    {
        agent.Owner.Add(new PatrolAgent(agent, Points, type));
        // The diagonal of Cycle takes 1.41 seconds, so its fifth arrival is at 5.41; a sixth would
        // come after 5.6 on all three routes.
        app.Pass(5.6f);
        Assert.Equal(order, reached);
    }

    [Fact]
    public void A_periodic_agent_rests_at_both_ends_only()
    {
        agent.Owner.Add(new PatrolAgent(agent, Points, RouteType.Simple)
        {
            IsPeriodic = true,
            MinSecondsBetweenPeriods = 3,
            MaxSecondsBetweenPeriods = 3,
        });
        // The rests last until 3 and from 5 to 8, so the checks fall at 2.5, 5.5, 7.5 and 10.5
        // seconds.
        app.Pass(2.5f);
        Assert.Equal(Points[0], agent.Position);
        app.Pass(3);
        Assert.Equal(Points[2], agent.Position);
        app.Pass(2);
        Assert.Equal(Points[2], agent.Position);
        app.Pass(3);
        Assert.Equal([1, 2, 1, 0], reached);
    }

    [Fact]
    public void A_route_of_no_length_does_not_hang_the_frame()
    {
        // Legs between equal points take no time, so they could follow one another endlessly
        // within one frame.
        agent.Owner.Add(new PatrolAgent(agent, [Points[1], Points[1]], RouteType.Cycle));
        app.Tick(3);
        Assert.Equal(Points[1], agent.Position);
    }
}
