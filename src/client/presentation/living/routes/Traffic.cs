namespace Tarvel.Living;

/// <summary>People or vehicles that follow a route for ever.</summary>
public sealed class Traffic : Population
{
    public PatrolRoute? route;
    public int count = 1;

    /// <summary>The least and the most seconds between two setting off.</summary>
    public Vector2 gap = new(6, 12);

    /// <summary>The least and the most seconds of rest at each end of the route, after which the model is drawn again.</summary>
    public Vector2? pause;

    internal override List<SceneObject> Populate(SceneObject parent, Scenery scenery)
    {
        if (route?.PathWaypoints(scenery) is not { Length: >= 2 } points)
            return [];
        var home = parent.AddChild(nameof(Traffic));
        home.Add(new PatrolAgentSpawner([.. Enumerable.Range(0, count).Select(Make)], gap.X, gap.Y));
        return [home];

        PatrolAgent Make(int number)
        {
            var body = home.AddChild($"Agent {number}");
            var agent = Embody(body, Arts[0], scenery.Stage.Terrain);
            body.Add(new PedestrianAnimController(agent, body.Get<Puppet>()!));
            return body.Add(new PatrolAgent(agent, points, route.RouteType)
            {
                ModelList = Arts,
                IsPeriodic = pause is not null,
                MinSecondsBetweenPeriods = pause?.X ?? 0,
                MaxSecondsBetweenPeriods = pause?.Y ?? 0,
            });
        }
    }
}
