namespace Tarvel.Living;

/// <summary>Each of some figures goes along a route once. On a Simple route it stays a while at the end, and comes back.</summary>
public sealed class Errand : Troupe
{
    private const float TurnSeconds = 1.2f, FadeMetres = 1.5f;

    public PatrolRoute? route;

    /// <summary>Seconds into the scene at which the first sets off, and from each to the next.</summary>
    public float start, gap = 1.2f;

    /// <summary>Seconds spent at the far end.</summary>
    public float stay = 5;

    internal void Schedule(Timeline timeline, SceneObject parent, Scenery scenery)
    {
        if (route?.PathWaypoints(scenery) is not { Length: >= 2 } points)
            return;
        Trail there = new(points), back = new(route.PathWaypoints(scenery, back: true));
        foreach (var (i, art) in Arts.Index())
        {
            var body = parent.AddChild(nameof(Errand));
            body.SetActive(false);
            body.Add(new Snapper(scenery.Stage.Terrain));
            var puppet = Puppet.On(body, art, scale);

            // Those who follow stop short of the one ahead.
            float shortBy = MathF.Min(i * art.Mesh.Bounds.Size.Flat().Length() * scale * 1.2f, there.Length / 2);
            float time = start + i * gap;
            timeline.Cue(time, () => body.SetActive(true));
            bool returns = route.RouteType == RouteType.Simple;
            time = Travel(timeline, time, puppet, there, 0, there.Length - (returns ? shortBy : 0), returns ? Ease.Out : Ease.Linear);
            if (returns)
            {
                timeline.Cue(time, () => puppet.Act(AnimState.Idle));
                time = TurnRound(timeline, time + stay, body, there, back, shortBy);
                time = Travel(timeline, time, puppet, back, shortBy, back.Length, Ease.In);
            }

            timeline.Cue(time, () => body.SetActive(false));
        }
    }

    private static float TurnRound(Timeline timeline, float time, SceneObject body, Trail there, Trail back, float shortBy)
    {
        timeline.Span(time, TurnSeconds, share =>
        {
            body.Position = Vector2.Lerp(there.At(there.Length - shortBy), back.At(shortBy), share).AtHeight(0);
            body.Rotation = new(0, there.HeadingAt(there.Length - shortBy) + 180 * share, 0);
        }, Ease.InOut);
        return time + TurnSeconds;
    }

    // Whoever arrives slows down, and whoever leaves gathers speed; at the open ends of the way they grow and shrink, not blink.
    private float Travel(Timeline timeline, float time, Puppet puppet, Trail trail, float from, float to, Ease ease)
    {
        float seconds = (to - from) / speed;
        timeline.Span(time, seconds, share =>
        {
            float distance = float.Lerp(from, to, float.Lerp(share, ease.At(share), .5f));
            float fromOpenEnd = MathF.Min(ease == Ease.In ? to : distance, ease == Ease.Out ? to : to - distance);
            puppet.Owner.Position = trail.At(distance).AtHeight(0);
            puppet.Owner.Rotation = new(0, trail.HeadingAt(distance), 0);
            puppet.Owner.Scale = new(scale * Math.Clamp(fromOpenEnd / MathF.Max(FadeMetres, speed / 3), .01f, 1));
            puppet.Act(PedestrianAnimController.GaitAt(speed, scale), speed);
        });
        return time + seconds;
    }
}
