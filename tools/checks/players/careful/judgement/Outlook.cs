namespace Tarvel.Checks;

/// <summary>
/// How the player sees this turn: what a point of each indicator and an hour of work are worth in euros. Points grow
/// dearer as their criterion lags behind the objectives, and cheaper as the treasury runs low.
/// </summary>
internal sealed class Outlook
{
    public const float WeeksPerYear = 52.18f;

    /// <summary>How far above the objectives the player aims.</summary>
    private const float Margin = 0.4f;

    /// <summary>The share of a year's outlay that a point of a criterion which is on target is worth.</summary>
    private const float PointShare = 0.3f;

    private const float ReserveShare = 1 / 8f;

    private readonly Farm farm;
    private readonly Dictionary<string, (ScenarioIndicator Indicator, IndicatorScore Score, double Price)> indicators = [];

    public Outlook(Farm farm, Hints hints)
    {
        this.farm = farm;
        Books = new Books(farm);
        Reserve = hints.Reserve ?? Books.Outlay * ReserveShare;
        Years = Math.Max(farm.YearsLeft, 0.25f);
        HourPrice = farm.Team.GetAllSalaries() * 12 / WeeksPerYear / farm.Team.Employees.Sum(employee => employee.HoursPerWeek);

        var ease = Math.Clamp(farm.Finance.Treasury / Math.Max(Reserve, 1), 0.2, 5);
        foreach (var (criteria, criterion) in farm.Scores.Criterias)
        {
            var price = hints.Ambition * PointShare * Books.Outlay * ease * Math.Clamp(Math.Exp(1.5 * Lag(criteria)), 0.1, 8);
            var weights = criterion.Category.Indicators.Sum(indicator => indicator.Weight);
            foreach (var (indicator, score) in criterion.Category.Indicators.Zip(criterion.Scores))
                indicators.TryAdd(indicator.Id, (indicator, score, price * indicator.Weight / weights));
        }
    }

    public Books Books { get; }

    /// <summary>The treasury that investments leave alone.</summary>
    public float Reserve { get; }

    /// <summary>The years over which a lasting change still pays.</summary>
    public float Years { get; }

    public float HourPrice { get; }

    public ScenarioIndicator? IndicatorOf<T>() where T : SOIndicator =>
        indicators.Values.Select(entry => entry.Indicator).FirstOrDefault(indicator => indicator.Indicator is T);

    /// <summary>Points beyond either end of the scale count for nothing.</summary>
    public double WorthOfPoints(string id, double points)
    {
        if (!indicators.TryGetValue(id, out var entry))
            return 0;

        // A little slack above the top, as a store against the bad years.
        double now = entry.Score.normalizedScore + entry.Score.bonus, top = farm.Scores.MaxScore + Margin;
        return entry.Price * (Math.Min(now + points, top) - Math.Min(now, top));
    }

    /// <summary>What it is worth to move an indicator's own measure, such as the farm's patrimony in euros.</summary>
    public double WorthOfChange(ScenarioIndicator? indicator, float change)
    {
        if (indicator is null)
            return 0;

        var raw = indicators[indicator.Id].Score.score;
        return WorthOfPoints(indicator.Id, indicator.Normalize(raw + change) - indicator.Normalize(raw));
    }

    private float Lag(CriteriaType criteria)
    {
        var (objectives, scores) = (farm.Victory.Objectives, farm.Scores);
        var score = scores.GetCriteriaScore(criteria);
        var objective = criteria switch
        {
            CriteriaType.Economy => objectives.economyScore,
            CriteriaType.Environment => objectives.environmentScore,
            _ => objectives.socialScore,
        };
        return Margin + Math.Max(objective - score, objectives.globalScore - (2 * scores.GlobalScore + score) / 3);
    }
}
