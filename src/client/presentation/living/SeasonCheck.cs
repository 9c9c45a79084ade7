namespace Tarvel.Living;

/// <summary>Raises an event for the season in which a game starts, and for each one that follows.</summary>
public sealed class SeasonCheck : Component
{
    /// <summary>By <see cref="Season"/>.</summary>
    public GameEvent[] SeasonsCallbacks { get; } = [new(), new(), new(), new()];

    /// <summary>With no season listed, the object is left alone.</summary>
    public void ShowOnlyIn(List<Season> seasons, SceneObject target)
    {
        if (seasons.Count == 0)
            return;
        foreach (var (index, callback) in SeasonsCallbacks.Index())
            callback.AddListener(() => target.SetActive(seasons.Contains((Season)index)));
    }

    protected override void OnStart()
    {
        var seasons = Scene.Require<SeasonsManager>();
        seasons.onSeasonChanged.AddListener(CallSeasonEvents);
        CallSeasonEvents(Season.None, seasons.CurrentSeason);
    }

    private void CallSeasonEvents(Season previousSeason, Season newSeason) => SeasonsCallbacks.ElementAtOrDefault((int)newSeason)?.Invoke();
}
