namespace Tarvel.Choices;

/// <summary>One option of a strategic offer: bonuses at once, and rewards at its end if its objectives then hold.</summary>
public sealed class SOInterconnected : Asset
{
    public string Id { get => field ?? Name; init; }

    /// <summary>Succeeding in this option counts in the player's statistics.</summary>
    public bool Track { get; init; }

    public required LocalizedText Title { get; init; }

    public LocalizedText Description { get; init; }

    public PictureName Image { get; init; }

    public int DurationInWeeks { get; init; }

    public SOInterconnectedItem[] ObjectivesArray { get; init; } = [];

    public SOInterconnectedItem[] RewardsArray { get; init; } = [];

    public SOInterconnectedItem[] BonussesArray { get; init; } = [];

    /// <summary>The duration in turns. The last turn has no length, so an option taken then is judged at once.</summary>
    public int DurationInTurns(float turnLengthWeek) =>
        turnLengthWeek > 0 ? (int)MathF.Round(DurationInWeeks / turnLengthWeek) : 0;
}
