/*
 * Keeps the farm's three criterion scores and their mean, on a scale from 0 to MaxScore.
 * Initialize must come first: it builds the criteria from the save, hands the scene to their
 * indicators and subscribes to the turn start. From then on a turn advances the raw values and an
 * effect adds to a bonus, and both paths end in Recompute, which refreshes the totals, writes them
 * to the save and tells the listeners. The getters read those stored totals or look an indicator
 * up by id.
 */
namespace Tarvel.Indicators;

/// <summary>Scores the farm on its three criteria at each turn start, and again whenever an effect gives a bonus.</summary>
public sealed class IndicatorsManager : Component
{
    /// <summary>
    /// GetCriticalIndicators returns this order, so when two criteria run out of grace on the same
    /// turn, the economy is named as the cause before the social criterion, and that before the
    /// environment.
    /// </summary>
    private static readonly CriteriaType[] WarningOrder = [CriteriaType.Economy, CriteriaType.Social, CriteriaType.Environment];

    public readonly GameEvent onScoreUpdate = new();

    private readonly OrderedDictionary<CriteriaType, Criterion> criterias = [];
    private SaveFile saveFile = null!;

    public float CriticalLimit { get; init; } = 1;

    public float GoodLimit { get; init; } = 4;

    public float MaxScore { get; init; } = 5;

    /// <summary>The economy score under which the bank lends nothing.</summary>
    public float LoanThreshold { get; init; } = 2;

    public float EconomyCriteriaScore { get; private set; }

    public float EnvironmentCriteriaScore { get; private set; }

    public float SocialCriteriaScore { get; private set; }

    public float GlobalScore { get; private set; }

    public IReadOnlyDictionary<CriteriaType, Criterion> Criterias => criterias;

    public void Initialize(SOIndicatorParameters parameters, SaveFile save)
    {
        saveFile = save;
        // Read before Recompute, whose Save fills these arrays and would make a new game look like
        // a loaded one.
        bool isNewGame = save.economyScoreValues is null;
        criterias[CriteriaType.Economy] = new(parameters.EconomyCriteria, save.economyScoreValues, save.economyScoreBonuses);
        criterias[CriteriaType.Environment] =
            new(parameters.EnvironmentCriteria, save.environmentScoreValues, save.environmentScoreBonuses);
        criterias[CriteriaType.Social] = new(parameters.SocialCriteria, save.socialScoreValues, save.socialScoreBonuses);
        foreach (ScenarioIndicator used in criterias.Values.SelectMany(criterion => criterion.Category.Indicators))
        {
            used.Indicator.Initialize(Scene);
        }

        // A saved turn has had its step already: running the rules again would move the score at every load.
        if (isNewGame)
        {
            UpdateCriteriaScore();
        }
        else
        {
            Recompute();
        }

        Scene.Require<TurnHandler>().TurnStarted.AddListener(UpdateCriteriaScore);
    }

    /// <summary>Runs every indicator's rule once.</summary>
    public void UpdateCriteriaScore()
    {
        foreach (Criterion criterion in criterias.Values)
        {
            criterion.Advance();
        }

        Recompute();
    }

    /// <summary>
    /// Adds to the bonus and leaves the raw value alone, so the change outlasts the following
    /// turns. An unknown id logs an error and moves no score, but the save and the listeners are
    /// still refreshed.
    /// </summary>
    public void UpdateIndicatorBonus(string id, float amount)
    {
        if (Locate(id) is var (criterion, index))
        {
            criterion.AddBonus(index, amount);
        }

        Recompute();
    }

    /// <summary>The score of a criterion or of an indicator, by its name.</summary>
    public float GetScore(string id) =>
        Enum.TryParse(id, out CriteriaType criteria) ? GetCriteriaScore(criteria) : GetIndicatorScore(id);

    public float GetCriteriaScore(CriteriaType criteria) => criteria switch
    {
        CriteriaType.Economy => EconomyCriteriaScore,
        CriteriaType.Environment => EnvironmentCriteriaScore,
        CriteriaType.Social => SocialCriteriaScore,
        CriteriaType.Global => GlobalScore,
        _ => 0,
    };

    /// <summary>
    /// An unknown id gives 0 and logs an error; HasIndicator tests for one without the log.
    /// </summary>
    public float GetIndicatorScore(string id) =>
        Locate(id) is var (criterion, index) ? criterion.Scores[index].GetNormalizedScorePlusBonus(MaxScore) : 0;

    public bool HasIndicator(string id) => criterias.Values.Any(criterion => criterion.Category.GetIndicatorIndex(id) >= 0);

    /// <summary>
    /// The limit itself counts as critical: with the default of 1, a score of 1 is listed and 1.01
    /// is not. Global is absent from the warning order, so it is never listed.
    /// </summary>
    public List<CriteriaType> GetCriticalIndicators() =>
        [.. WarningOrder.Where(criteria => GetCriteriaScore(criteria) <= CriticalLimit)];

    public bool IsLoanPossible() => EconomyCriteriaScore >= LoanThreshold;

    private (Criterion Criterion, int Index)? Locate(string id)
    {
        foreach (Criterion criterion in criterias.Values)
        {
            if (criterion.Category.GetIndicatorIndex(id) is >= 0 and int index)
            {
                return (criterion, index);
            }
        }

        Log.Error($"Indicator {id} Not Found");
        return null;
    }

    private void Recompute()
    {
        EconomyCriteriaScore = criterias[CriteriaType.Economy].WeightedMean(MaxScore);
        EnvironmentCriteriaScore = criterias[CriteriaType.Environment].WeightedMean(MaxScore);
        SocialCriteriaScore = criterias[CriteriaType.Social].WeightedMean(MaxScore);
        // A plain mean, so the criteria count equally however many indicators they have: 2, 3 and
        // 4 give 3.
        GlobalScore = (float)(((double)EconomyCriteriaScore + EnvironmentCriteriaScore + SocialCriteriaScore) / 3);
        Save();
        // Listeners run once the totals and the save agree, but before the statistics below take
        // in the new scores.
        onScoreUpdate.Invoke();

        var stats = Scene.Require<StatsHolder>().Stats;
        stats.MaxStat(StatID.ScoreEconomy, EconomyCriteriaScore);
        stats.MaxStat(StatID.ScoreEnvironment, EnvironmentCriteriaScore);
        stats.MaxStat(StatID.ScoreSocial, SocialCriteriaScore);
        stats.MaxStat(StatID.ScoreGlobal, GlobalScore);
    }

    /// <summary>
    /// Copies the raw values and bonuses but not the normalized points, which the Criterion
    /// constructor works out again on load.
    /// </summary>
    private void Save()
    {
        saveFile.economyScore = EconomyCriteriaScore;
        saveFile.economyScoreValues = criterias[CriteriaType.Economy].Values;
        saveFile.economyScoreBonuses = criterias[CriteriaType.Economy].Bonuses;
        saveFile.environmentScore = EnvironmentCriteriaScore;
        saveFile.environmentScoreValues = criterias[CriteriaType.Environment].Values;
        saveFile.environmentScoreBonuses = criterias[CriteriaType.Environment].Bonuses;
        saveFile.socialScore = SocialCriteriaScore;
        saveFile.socialScoreValues = criterias[CriteriaType.Social].Values;
        saveFile.socialScoreBonuses = criterias[CriteriaType.Social].Bonuses;
        saveFile.globalScore = GlobalScore;
    }
}
