/*
 * Posts the closing pop-ups, and for a won or lost game runs the final steps when the pop-up is
 * closed rather than when it is posted. VictoryDefeatManager decides the result and calls the
 * Announce methods. The private cut-scene methods follow through the Closed callback, update the
 * statistics and start the film if a loader is found.
 */
namespace Tarvel.Victory;

/// <summary>The close of a game: its last pop-up, then the player's statistics and the film.</summary>
internal sealed class GameEnding(VictoryDefeatManager manager, Scene scene, int scenarioIndex)
{
    private Stats Stats => scene.Require<StatsHolder>().Stats;

    /// <summary>
    /// No callback is passed, because the game goes on after this pop-up.
    /// </summary>
    public void AnnounceScoresMet() => Post("victory.criteriaMet", "victory.criteriaMetTitle", "Victory");

    public void AnnounceVictory() => Post("victory.won", "victory.wonTitle", "Victory", _ => PlayVictoryCutScene());

    /// <summary>
    /// Global stands for missed objectives: it has no counter here, so the statistic is null, and
    /// it borrows the economy film.
    /// </summary>
    public void AnnounceDefeat(CriteriaType criteria)
    {
        (string Text, StatID? Stat, CriteriaType Film) defeat = criteria switch
        {
            CriteriaType.Economy => ("victory.lost.economy", StatID.DefeatEconomy, criteria),
            CriteriaType.Environment => ("victory.lost.environment", StatID.DefeatEnvironment, criteria),
            CriteriaType.Social => ("victory.lost.social", StatID.DefeatSocial, criteria),
            _ => ("victory.lost.global", null, CriteriaType.Economy),
        };
        Post(defeat.Text, "victory.lostTitle", "Defeat", _ => PlayDefeatCutScene(defeat.Stat, defeat.Film));
    }

    private void Post(LocalizedText text, LocalizedText title, string icon, Action<bool>? closed = null) =>
        scene.Require<MessageBoard>().Post(new PopupMessage(text) { Title = title, Icon = icon, Closed = closed });

    private void PlayVictoryCutScene()
    {
        // A scenario without a row adds no victory to the statistics, but the steps below still
        // run.
        if (ScenarioStats.For(scenarioIndex) is { } row)
        {
            Stats.IncrementStat(row.Victory, 1);
        }

        scene.Require<BuildingsManager>().StatUpgrades();
        scene.Require<FieldsManager>().StatFieldCount(true);
        manager.onPlayVictoryCutScene.Invoke();
        scene.Find<ICutSceneLoader>()?.PlayVictoryCutScene();
    }

    private void PlayDefeatCutScene(StatID? stat, CriteriaType film)
    {
        if (stat is { } counter)
        {
            Stats.IncrementStat(counter, 1);
        }

        // The film replaces the game's scene, so the play session ends now, and the way back to the menu is looked up now.
        var scenario = scene.Require<ScenarioManager>();
        scenario.EndKPISession(KPIGameState.Failure);
        scene.Find<ICutSceneLoader>()?.PlayDefeatCutScene(film, () => scenario.LoadMainMenu(KPIGameState.Failure));
    }
}
