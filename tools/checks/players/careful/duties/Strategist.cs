namespace Tarvel.Checks;

/// <summary>Chooses among offers, answers and researches by their effects.</summary>
internal sealed class Strategist(Farm farm, Judge judge)
{
    /// <summary>The odds of an objective that the player knows how to work towards, and of one that it must leave to luck.</summary>
    private const double PursuedOdds = 0.7, LuckyOdds = 0.3;

    /// <summary>What a technology keeps of the worth of the one that it leads to.</summary>
    private const double StepDiscount = 0.7;

    private Leanings Leanings => judge.Leanings;

    public SOInterconnected Choose(StrategicOffer offer) => offer.Options.MaxBy(option =>
        Leanings.Toward(option.Name) + judge.Effects.Worth(option.BonussesArray)
        + judge.Effects.Worth(option.RewardsArray) * option.ObjectivesArray.Aggregate(1.0, (odds, objective) => odds * Odds(objective)))!;

    public bool Accepts(PopupMessage question) =>
        Leanings.Toward(ScriptOutcomes.Asking(question, farm.Scene)?.Id ?? "") + judge.Effects.Worth(ScriptOutcomes.Of(question, true, farm.Scene))
        >= judge.Effects.Worth(ScriptOutcomes.Of(question, false, farm.Scene));

    public DialogueAnswer Choose(IReadOnlyList<DialogueAnswer> answers) => answers.MaxBy(answer => Leanings.Toward(answer.Set ?? ""))!;

    /// <summary>The research to start, by what it and those behind it bring for each turn spent.</summary>
    public TechnologyStatus? NextResearch() => farm.Research.Statuses
        .Where(status => farm.Research.CanStartResearch(status) && Leanings.Toward(status.StringId) >= 0)
        .MaxBy(status => Promise(status, []) / Math.Max(1, status.TurnsLeft));

    // Only judged when it needs no history: totals are counted from the day that the option is taken.
    private double Odds(SOInterconnectedItem objective)
    {
        var isTotal = $"{objective.Function}".Contains("Accumulated");
        if (!isTotal && farm.Scene.Require<InterconnectedSystemsManager>().CheckObjectiveCompletion(objective))
            return 1;
        return isTotal || Leanings.Means(objective).Any() ? PursuedOdds : LuckyOdds;
    }

    private double Promise(TechnologyStatus status, HashSet<TechnologyStatus> seen) => !seen.Add(status)
        ? 0
        : Leanings.Toward(status.StringId) + judge.Effects.Worth(status.Techno.Rewards) + StepDiscount * farm.Research.Statuses
            .Where(next => next.IsLocked && (next.PreviousTechno == status || next.Prerequisites.Contains(status) || next.Alternatives.Contains(status)))
            .Select(next => Promise(next, seen)).Append(0).Max();
}
