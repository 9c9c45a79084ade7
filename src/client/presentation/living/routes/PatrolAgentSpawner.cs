namespace Tarvel.Living;

/// <summary>Lets agents onto their route one by one, the first at once. They are made beforehand, so that no frame allocates.</summary>
public sealed class PatrolAgentSpawner(PatrolAgent[] agents, float minSecondsBetweenSpawn, float maxSecondsBetweenSpawn) : Component
{
    private int spawned;
    private float remainingSecondsBeforeNextSpawn;

    // Agents restart from the first point when shown again, and would otherwise all set off as one.
    protected override void OnShown()
    {
        (spawned, remainingSecondsBeforeNextSpawn) = (0, 0);
        foreach (var agent in agents)
            agent.Owner.SetActive(false);
    }

    protected override void OnUpdate()
    {
        remainingSecondsBeforeNextSpawn -= App.Time.Delta;
        if (remainingSecondsBeforeNextSpawn > 0 || spawned == agents.Length)
            return;
        agents[spawned++].Owner.SetActive(true);
        remainingSecondsBeforeNextSpawn = App.CosmeticRandom.Range(minSecondsBetweenSpawn, maxSecondsBetweenSpawn);
    }
}
