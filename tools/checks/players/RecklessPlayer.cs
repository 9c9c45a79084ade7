/*
 * Overrides the decisions that Player leaves open, with Points as the common yardstick: the lowest
 * sum of score effects wins. PlayTurn calls Manage between two passes of mandatory work, and those
 * passes use the same Rank and SeedFor. The routines changed and the next loan date carry over
 * from turn to turn, so each game needs its own instance.
 */
namespace Tarvel.Checks;

/// <summary>
/// Farms hard and heeds no warning: one crop again and again, the techniques and options that score worst, the lowest
/// salary, every loan that the bank will grant, and everything sold but the breeding stock.
/// </summary>
public sealed class RecklessPlayer(Farm farm) : Player(farm)
{
    private const int MonthsBetweenLoans = 12;

    private readonly HashSet<SOAction> routinesChanged = [];
    private DateTime nextLoan;

    protected override void Manage()
    {
        Farm.Team.MainCharacter?.SetSalary(0);
        // Add both filters and records, so each action is relaunched once per game, even if that
        // launch fails. ToList ends the walk before launches can alter the running lists.
        foreach (var context in Farm.Running.Where(context => routinesChanged.Add(context.ActionParameters)).ToList())
            Launch(new Job(context.Action, context.Actionable));

        foreach (var job in Farm.OpenJobs().Where(job => job.Operation is ActionHarvest))
            Launch(job);
        // The jobs are listed again because the harvest launches may have changed what is open.
        foreach (var job in Farm.OpenJobs().Where(job => job.Operation is ActionSow || (!job.IsPurchase && DoesHarm(job))))
            Launch(job);

        SellProduce();
        Borrow();
    }

    protected override SOInterconnected Choose(StrategicOffer offer) => offer.Options.MinBy(option => Points(option.BonussesArray))!;

    /// <summary>
    /// A tie is refused: -3 against 0 is accepted, 0 against 0 is not.
    /// </summary>
    protected override bool Accepts(PopupMessage question) =>
        Points(ScriptOutcomes.Of(question, true, Farm.Scene)) < Points(ScriptOutcomes.Of(question, false, Farm.Scene));

    protected override IEnumerable<int> Rank(Job job, LaunchDraft draft) =>
        draft.OpenTechniques().OrderBy(technique => Points(job.Action.GetTechnique(technique).TechniqueEffects));

    /// <summary>
    /// Without a last crop, each seed is compared with itself and the first offered wins. If the
    /// last crop is not on offer the result is null, and the job is not launched.
    /// </summary>
    protected override SOSeed? SeedFor(Field field) =>
        Farm.Seeds.Offered(field).FirstOrDefault(option => option.Seed.ItemName == (field.History.LastCrop ?? option.Seed.ItemName))?.Seed;

    private static float Points(IEnumerable<SOInterconnectedItem> effects) =>
        effects.Where(effect => effect.Function == StrategicChoiceFunctionType.GetScoreBonus).Sum(effect => effect.Number(1));

    private static bool DoesHarm(Job job) =>
        job.Action.ActionTechniques.Exists(technique => technique.Unlocked && Points(technique.TechniqueEffects) < 0);

    private void Borrow()
    {
        if (Farm.Clock.CurrentDate < nextLoan)
            return;

        // Set before the offers are tried, so a turn without any loan also starts the twelve-month
        // wait.
        nextLoan = Farm.Clock.CurrentDate.AddMonths(MonthsBetweenLoans);
        foreach (var offer in Farm.Bank.TreasuryOffers)
            Farm.Bank.TakeTreasuryLoan(offer, offer.MaxLoanValue, offer.MaxDurationInMonth);
    }
}
