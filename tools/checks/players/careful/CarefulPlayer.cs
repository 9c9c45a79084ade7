/*
 * Plays a turn by pricing the options through a Judge and leaving each kind of decision to a
 * helper built on the spot, such as Foreman, Trader or Strategist. Manage runs the turn in a fixed
 * order, from research and hiring through the work to the money, while the other overrides answer
 * single questions for the base class. They share the leanings and one cached Judge. Work picks
 * the jobs that are due, and Rank puts their techniques in order.
 */
namespace Tarvel.Checks;

/// <summary>Farms as a thoughtful person would: it prices every choice in euros, scores included, and takes the best.</summary>
public sealed class CarefulPlayer(Farm farm, Hints hints) : Player(farm)
{
    /// <summary>Turns between two reviews of the running operations, unless someone is overworked.</summary>
    private const int ReviewInterval = 3;

    private readonly Leanings leanings = new(farm, hints);
    /// <summary>
    /// The Judge, with the turn and the number of choices taken for which it was built. It is
    /// replaced as soon as either differs, so a choice made in mid-turn is priced into what
    /// follows.
    /// </summary>
    private (int Turn, int Options, Judge Judge)? judged;
    private int lastHiringTurn;

    /// <inheritdoc cref="Leanings.Unheeded"/>
    public IEnumerable<string> UnheededHints =>
        leanings.Unheeded.Concat(hints.Keep.Keys.Where(name => Farm.Market.ScenarioItems.Named(name) is null));

    private Judge Judge
    {
        get
        {
            var (turn, options) = (Farm.Clock.CurrentTurn, Farm.Choices.ChoiceTakenList.Count);
            if (judged is not { } last || (last.Turn, last.Options) != (turn, options))
            {
                leanings.Update();
                judged = last = (turn, options, new Judge(Farm, new Outlook(Farm, hints), leanings));
            }

            return last.Judge;
        }
    }

    private Foreman Foreman => new(Farm, Judge);

    private Strategist Strategist => new(Farm, Judge);

    private Trader Trader => new(Farm, Judge, hints);

    protected override void Manage()
    {
        // A refused start has to end the loop, or the same research could be proposed again
        // without end.
        while (Strategist.NextResearch() is { } research && Farm.Research.StartResearch(research))
            Note($"researches {research.StringId}");

        if (Foreman.IsShortOfHands || Foreman.IsTired)
            HireOnce();
        ReviewRoutines();

        // Stock is transformed before it is sold, and sold before seed is bought.
        Work(job => job.Operation is ActionHarvest or SeasonalBuildingAction or ActionBasketHarvest or ActionPermanentPastureHarvest);
        // Transformations that can wait are left to TransformInSpareTime, once the other work has
        // taken its hours.
        Work(job => job.Operation is ActionTransform transform && !Judge.Workshops.CanWait(transform));
        Trader.SellSurplus();
        Work(job => job.Operation is ActionStaleSeedBed);
        Work(job => Judge.IsHusbandry(job.Operation));
        Work(job => !Judge.IsHusbandry(job.Operation) && job.Operation is not (ActionTransform or ActionBasketHarvest));
        TransformInSpareTime();
        ManageMoney();
    }

    protected override SOInterconnected Choose(StrategicOffer offer) => Strategist.Choose(offer);

    protected override bool Accepts(PopupMessage question) => Strategist.Accepts(question);

    protected override DialogueAnswer Choose(IReadOnlyList<DialogueAnswer> answers) => Strategist.Choose(answers);

    /// <summary>
    /// The Judge getter refreshes the leanings only when the turn or the number of choices changes,
    /// so fields sown one after another need the explicit update.
    /// </summary>
    protected override SOSeed? SeedFor(Field field)
    {
        // The field before this one may have met a pledge.
        leanings.Update();
        return new CropPlanner(Farm, Judge).SeedFor(field);
    }

    protected override bool FindHands() => Hire(Foreman.BestCandidate());

    protected override void Settle(ContractEnd contract)
    {
        // Renewal is only asked for when the Foreman wants to keep the employee; a refusal also
        // ends in letting go.
        if (!Foreman.Keeps(contract.Employee) || !contract.AcceptRenewal())
            contract.LetGo();
    }

    protected override IEnumerable<int> Rank(Job job, LaunchDraft draft)
    {
        double Appeal(int technique) => Judge.Appeal(job, technique, draft.ItemFor(job.Place));

        var best = draft.OpenTechniques().Select(Appeal).DefaultIfEmpty().Max();
        // Gear must beat the best technique already open. Husbandry is due anyway, so a best of
        // -50 stays the mark to beat, while optional work can be left undone and is measured from
        // 0. The open techniques are read again afterwards because the new gear may have added
        // one.
        Trader.EquipFor(job, Judge.IsHusbandry(job.Operation) ? best : Math.Max(best, 0)).ForEach(gear => Note($"buys {gear.ItemName}"));

        // Better to leave optional work undone than to break a pledge for want of time.
        return draft.OpenTechniques().Where(technique => job.Action.IsMandatory || !IsShunned(job, technique)).OrderByDescending(Appeal);
    }

    private bool IsShunned(Job job, int technique) =>
        job.Action.HasTechnique(technique) && leanings.Toward(Leanings.TechniqueKey(job.Action, technique)) < 0;

    /// <summary>
    /// Launches the due jobs that no leaning speaks against. Husbandry goes ahead without a test of
    /// its worth, and gets a second try after a hire if hands were lacking; sowing never leads to a
    /// hire. Other work must pay for itself.
    /// </summary>
    private void Work(Predicate<Job> isDue)
    {
        foreach (var job in Farm.OpenJobs().Where(job => !job.IsPurchase && isDue(job) && leanings.Toward(job.Action.Name, job.Place.Name) >= 0))
        {
            if (!Judge.IsHusbandry(job.Operation))
                LaunchIfWorthwhile(job);
            else if (!Launch(job) && job.Operation is not ActionSow && WantsHands(job) && HireOnce())
                Launch(job);
        }
    }

    /// <summary>
    /// Prepares a fresh draft to learn what stands in the way, since hiring only helps against a
    /// lack of time or people.
    /// </summary>
    private static bool WantsHands(Job job)
    {
        var draft = job.Draft();
        return !draft.Prepare(draft.Technique) && draft.Obstacle is LaunchObstacle.Overworked or LaunchObstacle.TooFewEmployees;
    }

    private bool HireOnce()
    {
        if (lastHiringTurn == Farm.Clock.CurrentTurn)
            return false;

        // Noted before the search, so that a fruitless one also uses up the turn's only attempt.
        lastHiringTurn = Farm.Clock.CurrentTurn;
        return FindHands();
    }

    /// <summary>Gives the hours that the fields have left to the stored harvests, the best paid hour first.</summary>
    private void TransformInSpareTime()
    {
        foreach (var workshop in Judge.Workshops.OnOffer().Where(Judge.Workshops.CanWait).OrderByDescending(Judge.Workshops.GainPerHour))
        {
            Work(job => job.Operation == workshop);
            Trader.SellSurplus();
        }
    }

    private void LaunchIfWorthwhile(Job job)
    {
        var draft = job.Draft();
        SizeBatch(draft);
        // One-off work other than transformation may not eat into half the reserve: with 10,000 in
        // hand and a reserve of 6,000 it may cost 7,000. When the treasury is below that half,
        // only free techniques pass.
        var isAffordable = (int technique) => job.Action.IsRepeatable || job.Operation is ActionTransform
            || draft.FiguresWith(technique).Cost <= Math.Max(0, Farm.Finance.Treasury - Judge.Outlook.Reserve / 2);
        var worthwhile = Rank(job, draft).Where(technique => Judge.Appeal(job, technique, draft.ItemFor(job.Place)) > 0 && isAffordable(technique));
        // Tries the techniques from the most appealing down and stops at the first that launches.
        // Validate comes last because it commits the draft.
        if (worthwhile.ToList().Exists(technique => draft.Prepare(technique) && Foreman.HasTimeFor(draft) && draft.Validate()) && job.Action.IsRepeatable)
            Note($"starts {job.Action.Name}");
    }

    /// <summary>All the stock, or as much of it as someone has time to transform.</summary>
    private static void SizeBatch(LaunchDraft draft)
    {
        if (draft.Transformation is not { } batch)
            return;

        // Shrinks the batch by a quarter at a time, rounding down: 10, 7, 5, 3, 2, 1. If nothing
        // fits, the draft keeps the last size tried.
        for (var quantity = batch.InStock; quantity > 0; quantity = quantity * 3 / 4)
        {
            batch.SetQuantity(quantity);
            if (draft.OpenTechniques().Exists(technique => draft.Prepare(technique) && Foreman.HasTimeFor(draft)))
                return;
        }
    }

    /// <summary>Relaunches what would be better done another way, or by someone with more time.</summary>
    private void ReviewRoutines()
    {
        // Due on turns 1, 4, 7 and so on; in between, only operations with a worker above full
        // load are looked at.
        var isDue = (Farm.Clock.CurrentTurn - 1) % ReviewInterval == 0;
        foreach (var context in Farm.Running.Where(context => context.ActionParameters is not SOPrecisePeriodicAction).ToList())
        {
            var heaviest = context.EmployeesList.Select(worker => worker.GetWorkPercentageForTurn()).DefaultIfEmpty().Max();
            if (!isDue && heaviest <= 1)
                continue;

            var job = new Job(context.Action, context.Actionable);
            var draft = job.Draft();
            // Exists stops at the first technique that can be prepared, which leaves the draft
            // holding that technique and its crew for the comparison below.
            if (!Rank(job, draft).ToList().Exists(technique => draft.Prepare(technique)))
                continue;

            // The margin avoids reshuffling for a trifle: if the heaviest load is 0.9, the new
            // crew must peak below 0.85.
            var isBetterShared = draft.Crew.Loads.Any() && draft.Crew.Loads.Max(load => load.Share) < heaviest - 0.05f;
            if (draft.Technique != context.Launch.TechniqueIndex || isBetterShared)
                draft.Validate();
        }
    }

    private void ManageMoney()
    {
        var treasurer = new Treasurer(Farm, Judge, hints);
        treasurer.SetSalary();
        treasurer.Insure();
        // BuyWishes buys while it is being enumerated, so the list is completed before anything is
        // noted.
        foreach (var item in Trader.BuyWishes().ToList())
            Note($"buys {item.ItemName}");
        if (new Investor(Farm, Judge).Invest() is { } purchase)
            Note($"buys {purchase}");
        Foreman.Train();
        // Comes last so that the shortfall takes in what the steps above have spent.
        if (treasurer.CoverOverdraft())
            Note("borrows cash");
    }
}
