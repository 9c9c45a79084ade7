namespace Tarvel.Finance;

/// <summary>An insurance as a scenario offers it, and the farm's contract for it.</summary>
public sealed class InsuranceStatus
{
    public const int NoLevel = -1;

    private int currentLevel = NoLevel;

    public required SOInsurance Insurance { get; init; }

    /// <summary>The level taken on the first activation, counted from 1.</summary>
    public int LevelAtStart { get; init; }

    public bool IsMandatory { get; init; }

    public bool ActivatedAtStart { get; init; }

    public bool IsActivated { get; private set; }

    /// <summary>The latest premium, running or ended.</summary>
    public FinanceOperation? FinanceOperation { get; private set; }

    public int Level => IsActivated ? currentLevel : NoLevel;

    /// <summary>Price changes by the name of their cause. They reach the premium at the next activation.</summary>
    internal OrderedDictionary<string, float> PriceFactors { get; set; } = [];

    public float GetPriceFactor() => 1 + PriceFactors.Values.Aggregate(0f, (sum, change) => sum + change);

    /// <summary>The yearly price of the level in force, at today's terms.</summary>
    public float GetPrice() => PriceOf(Level);

    /// <summary>
    /// The yearly price to show for a level: the running premium for the one in force, else what choosing it would
    /// cost.
    /// </summary>
    public float QuotedPrice(int level) => level == Level && FinanceOperation is { } premium
        ? premium.Amount * premium.GetPercentageModifierValue() * -12
        : PriceOf(level);

    internal void SetLevel(int level) => currentLevel = Math.Max(0, Math.Min(level, Insurance.Levels.Length - 1));

    /// <summary>Returns the new premium, for the caller to book.</summary>
    internal FinanceOperation StartInsurance(DateTime date)
    {
        IsActivated = true;
        if (currentLevel == NoLevel)
        {
            SetLevel(LevelAtStart - 1);
        }

        return FinanceOperation = new FinanceOperation(GetPrice() / -12, true, 1)
        {
            StartDate = date,
            FinanceType = FinanceType.Insurances,
            FinanceInfo = new(FinanceCategory.FINANCIAL_INCOME, FinanceSubCategory.INSURANCE, FinanceActionCategory.MULTI_RISK),
        };
    }

    internal void StopInsurance() => IsActivated = false;

    internal InsuranceSaveData Save() => new(IsActivated, currentLevel, FinanceOperation);

    internal void Load(bool isActivated, int level, FinanceOperation? premium)
    {
        IsActivated = isActivated;
        FinanceOperation = premium;
        currentLevel = NoLevel;
        if (isActivated || level != NoLevel)
        {
            SetLevel(level);
        }
    }

    internal void Reset() => Load(false, NoLevel, null);

    private float PriceOf(int level) => Insurance.Levels.ElementAtOrDefault(level)?.price * GetPriceFactor() ?? 0;
}
