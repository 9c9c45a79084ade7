namespace Tarvel.Indicators;

/// <summary>A way of selling at another price, open only to a farm that reaches certain scores.</summary>
public sealed class SOSellContract : Asset
{
    /// <summary>The fraction added to the selling price: 0.1 pays a tenth more.</summary>
    public float priceInfluence;

    /// <summary>The minimum score of each criterion that the buyer cares about.</summary>
    public SOCriteriaTypeFloatDictionary conditions = [];

    public required LocalizedText Title { get; init; }

    public LocalizedText Description { get; init; }

    public bool CheckConditions(IndicatorsManager indicators) =>
        conditions.All(minimum => indicators.GetCriteriaScore(minimum.Key) >= minimum.Value);
}

/// <summary>A number for each of some criteria.</summary>
public sealed class SOCriteriaTypeFloatDictionary : OrderedDictionary<CriteriaType, float>;
