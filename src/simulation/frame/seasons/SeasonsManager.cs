namespace Tarvel.Seasons;

/// <summary>Follows the season of the current turn, and tells the screen as it changes.</summary>
public sealed class SeasonsManager : Component
{
    /// <summary>The previous season and the new one. Not raised for the season in which a game starts.</summary>
    public readonly GameEvent<Season, Season> onSeasonChanged = new();

    public bool ActivateSeasonAnimation { get; set; } = true;

    /// <summary>The eves of winter, spring, summer and autumn: a season begins on the day after its date.</summary>
    public SRDateTime[] SeasonsDatesArray { get; set; } = [Eve(12, 21), Eve(3, 20), Eve(6, 21), Eve(9, 22)];

    public Season CurrentSeason { get; private set; } = Season.None;

    private TurnHandler Clock => field ??= Scene.Require<TurnHandler>();

    public void Initialize(float durationOfVisualChange, bool visualChangeIsProgressive)
    {
        CurrentSeason = CheckCurrentSeason();
        Scene.Find<ISeasonVisuals>()?.Initialize(durationOfVisualChange, visualChangeIsProgressive, CurrentSeason);
        Clock.TurnStarted.AddListener(OnNextTurn);
    }

    public Season CheckCurrentSeason() => CheckSeasonForADate(Clock.CurrentDate);

    public Season CheckSeasonForADate(DateTime dateToVerify)
    {
        bool HasBegun(Season season) => dateToVerify.DayOfYear > SeasonsDatesArray[(int)season].Date.DayOfYear;

        if (HasBegun(Season.Winter) || !HasBegun(Season.Spring))
        {
            return Season.Winter;
        }

        if (!HasBegun(Season.Summer))
        {
            return Season.Spring;
        }

        return HasBegun(Season.Autumn) ? Season.Autumn : Season.Summer;
    }

    private static SRDateTime Eve(int month, int day) => new(new DateTime(2021, month, day));

    private void OnNextTurn()
    {
        var previous = CurrentSeason;
        CurrentSeason = CheckCurrentSeason();
        if (CurrentSeason != previous)
        {
            Scene.Find<ISeasonVisuals>()?.OnSeasonChanged(previous, CurrentSeason);
            onSeasonChanged.Invoke(previous, CurrentSeason);
        }

        if (ActivateSeasonAnimation)
        {
            Scene.Find<ISeasonAnimation>()?.Play(CurrentSeason, Clock.CurrentDate, Clock.TurnProgressionWithTurnText);
        }
    }
}
