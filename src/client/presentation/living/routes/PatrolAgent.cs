namespace Tarvel.Living;

/// <summary>Steers a walking agent along some points, from the first each time that its object is activated.</summary>
public sealed class PatrolAgent(NavigationAgent agent, Vector2[] points, RouteType routeType) : Component
{
    private int target;
    private int step;
    private float? pauseLeft;

    /// <summary>The looks to draw from, at first and after each pause. With none it keeps the one it has.</summary>
    public ModelArt[] ModelList { get; init; } = [];

    /// <summary>Its object is deactivated at the last point.</summary>
    public bool DoOnce { get; init; }

    /// <summary>It pauses at both ends of the route.</summary>
    public bool IsPeriodic { get; init; }

    public float MinSecondsBetweenPeriods { get; init; }
    public float MaxSecondsBetweenPeriods { get; init; }

    public void ResetPatrol()
    {
        if (points.Length < 2)
            return;
        (target, step, pauseLeft) = (0, 1, null);
        agent.Warp(points[0], points[1] - points[0]);
        if (IsPeriodic)
            PrepareNextPatrol();
        else
            HeadForNext();
    }

    protected override void OnCreate()
    {
        agent.Arrived.AddListener(OnArrival);
        RefreshAgentAppearance();
    }

    protected override void OnShown() => ResetPatrol();

    protected override void OnUpdate()
    {
        pauseLeft -= App.Time.Delta;
        if (pauseLeft is not <= 0)
            return;
        pauseLeft = null;
        RefreshAgentAppearance();
        HeadForNext();
    }

    private void OnArrival()
    {
        bool isLast = target == points.Length - 1;
        if (isLast && DoOnce)
        {
            Log.Info($"{Name} stopped (did once)");
            Owner.SetActive(false);
        }
        else if (isLast && routeType == RouteType.OneWay)
        {
            ResetPatrol();
        }
        else if (IsPeriodic && (isLast || target == 0))
        {
            PrepareNextPatrol();
        }
        else
        {
            HeadForNext();
        }
    }

    private void HeadForNext()
    {
        if (target == 0)
            step = 1;
        else if (target == points.Length - 1 && routeType == RouteType.Simple)
            step = -1;
        target = (target + step) % points.Length;
        agent.Destination = points[target];
    }

    private void PrepareNextPatrol() => pauseLeft = App.CosmeticRandom.Range(MinSecondsBetweenPeriods, MaxSecondsBetweenPeriods);

    private void RefreshAgentAppearance()
    {
        if (ModelList.Length > 0)
            Owner.Get<Puppet>()?.Become(App.CosmeticRandom.Pick<ModelArt>(ModelList));
    }
}
