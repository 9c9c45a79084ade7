namespace Tarvel.Victory;

/// <summary>Times how long each criterion has been critical, and warns the player twice before the time is up.</summary>
internal sealed class GraceWatch(Scene scene, List<GracePeriod> periods, float firstDuration, float secondDuration)
{
    // Turns are measured in average months, of which February makes 0.92: without slack, three calendar months
    // would sometimes count as less than three and give a fourth turn that the warning did not promise.
    private const float CalendarSlack = 0.1f;

    private readonly TurnHandler clock = scene.Require<TurnHandler>();
    private readonly HashSet<CriteriaType> secondWarningShown = [];

    public void Advance(List<CriteriaType> critical)
    {
        foreach (CriteriaType criteria in critical)
        {
            if (PeriodOf(criteria) is { } period)
            {
                period.monthsPassed += clock.GetTurnLength(TimeUnit.Month);
            }
            else
            {
                periods.Add(new GracePeriod { criteria = criteria, startDate = clock.CurrentDate });
            }
        }

        periods.RemoveAll(period => !critical.Contains(period.criteria));
        secondWarningShown.IntersectWith(critical);
    }

    public bool HasRunOut(CriteriaType criteria) => HasLasted(criteria, firstDuration);

    public void Warn(CriteriaType criteria)
    {
        if (HasLasted(criteria, secondDuration) && secondWarningShown.Add(criteria))
        {
            Post("victory.secondWarning", criteria, firstDuration - secondDuration);
        }
        else if (PeriodOf(criteria) is { monthsPassed: 0 })
        {
            Post("victory.firstWarning", criteria, firstDuration);
        }
    }

    private GracePeriod? PeriodOf(CriteriaType criteria) => periods.Find(period => period.criteria == criteria);

    private bool HasLasted(CriteriaType criteria, float months) => PeriodOf(criteria)?.monthsPassed + CalendarSlack >= months;

    private void Post(LocalizedText text, CriteriaType criteria, float monthsLeft)
    {
        LocalizedText criterion = criteria switch
        {
            CriteriaType.Economy => "victory.criteria.economy",
            CriteriaType.Environment => "victory.criteria.environment",
            _ => "victory.criteria.social",
        };
        LocalizedText unit = monthsLeft == 1 ? clock.GetTimeUnitLocalizedString(TimeUnit.Month) : "victory.months";
        var message = new PopupMessage(text, monthsLeft, unit, criterion)
        {
            Title = "victory.warningTitle",
            Icon = "Warning",
        };
        scene.Require<MessageBoard>().Post(message);
    }
}
