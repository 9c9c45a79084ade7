/*
 * Turns the open purchase jobs into priced projects, drops those worth no more than they cost, and
 * tries the rest by worth per euro until one goes through. Projects does the pricing, with the
 * Judge's figures for effects, patrimony, leanings and workshops. Undertake then drafts the
 * launch, and turns to Borrow when cash alone would break into the reserve.
 */
namespace Tarvel.Checks;

/// <summary>Buys land, buildings and upgrades: one a turn, the best first, in cash or on a loan that the farm can carry.</summary>
internal sealed class Investor(Farm farm, Judge judge)
{
    /// <summary>What is left of a harvest once it has been sown, tended and brought in.</summary>
    private const float CropMargin = 0.4f;

    private Outlook Outlook => judge.Outlook;

    /// <summary>Returns the name of what was bought, if anything.</summary>
    public string? Invest() => farm.OpenJobs()
        .Where(job => job.IsPurchase)
        .SelectMany(Projects)
        .Where(project => project.Worth > project.Cost)
        .OrderByDescending(project => project.Worth / Math.Max(project.Cost, 1))
        .FirstOrDefault(Undertake)?.Name;

    private IEnumerable<Project> Projects(Job job)
    {
        if (job.Operation is ActionBuy)
        {
            var name = job.Place is Field ? job.Place.Name : job.Place.Archetype.ItemName;
            // Patrimony and leaning count once, income over the years left. A field that yields
            // 5,000 a year with 3 years to go adds 0.4 * 5,000 * 3 = 6,000.
            var worth = Patrimony(job.Place.PatrimonyValue) + judge.Leanings.Toward(name) + (job.Place is Building building
                ? Worth(building.BuildingPurchase) + Activity(building)
                : CropMargin * Outlook.Books.YearlyWorth((Field)job.Place) * Outlook.Years);
            return [new Project(job, ActionOptions.NoTechnique, name, ActionBuy.TotalPrice(job.Place), worth)];
        }

        // The button's id serves both as the index of the upgrade and as the technique that the
        // draft later chooses. The cast relies on upgrades being offered on buildings only.
        return from button in TechniqueButtons.For(job.Action, job.Place)
               where button.isAvailable
               let upgrade = ((Building)job.Place).BuildingUpgrades[button.buttonId]
               let name = $"{job.Place.Archetype.ItemName}/{upgrade.Name}"
               select new Project(job, button.buttonId, name, upgrade.Cost, Worth(upgrade) + judge.Leanings.Toward(name, upgrade.Name));
    }

    private double Patrimony(float gain) => Outlook.WorthOfChange(Outlook.IndicatorOf<SOPatrimonyIndicator>(), gain);

    /// <summary>
    /// Works that would last until the end of the game or beyond count for nothing, patrimony
    /// included.
    /// </summary>
    private double Worth(BuildingUpgrade works) => works.Duration >= Outlook.Years * Outlook.WeeksPerYear
        ? 0
        : judge.Effects.Worth(works.upgradeEffectsArray) + Patrimony(works.UpgradePatrimonyValue);

    /// <summary>What the building's operations would bring, each taken once a year.</summary>
    private double Activity(Building building) => Outlook.Years * (farm.Buildings.KindOf(building)?.ListActions.Keys.AsEnumerable() ?? [])
        .Select(farm.Registry.GetAActionFromSOAction).OfType<AAction>()
        .Sum(operation => operation is ActionTransform transform ? judge.Workshops.YearlyGain(transform) : operation.Action.ActionTechniques.Index().Where(technique => technique.Item.Unlocked)
            .Select(technique => judge.Worth(new Job(operation, building), technique.Index)).Append(0).Max());

    /// <summary>
    /// Serves as the search condition in Invest, so testing a project is also buying it; false
    /// passes on to the next best.
    /// </summary>
    private bool Undertake(Project project)
    {
        var draft = project.Job.Draft();
        draft.ChooseTechnique(project.Button);
        // With 50,000 in hand, a price of 40,000 and a reserve of 20,000, only 10,000 would
        // remain, so a loan is required. A free project skips the check.
        if (project.Cost > 0 && farm.Finance.Treasury - project.Cost < Outlook.Reserve && !Borrow(draft))
            return false;
        return draft.Validate() || draft.LaunchFirstOf([draft.Technique]);
    }

    /// <summary>
    /// Each condition guards the next, and the loan is taken last, once Afford has found terms that
    /// the farm can carry.
    /// </summary>
    private bool Borrow(LaunchDraft draft) =>
        draft.CanBorrow
        && farm.Bank.RequestFor(draft.Target.Archetype, draft.AmountToFinance) is { } request
        && Treasurer.Afford(farm, Outlook, request) is { } terms
        && farm.Bank.TakeItemLoan(draft.Target.Archetype, terms);

    private sealed record Project(Job Job, int Button, string Name, float Cost, double Worth);
}
