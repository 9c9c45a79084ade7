/*
 * Collects what happens between two yearly dates and writes it as a block of text lines. The
 * constructor subscribes to the player's decisions, the launched actions and the start of turns;
 * those listeners fill the lists that CloseYear prints and then empties. The owner calls EndTurn
 * once the player has moved and before the next turn starts, and Finish once at the end, which
 * closes a year cut short and returns the lines.
 */
using static System.FormattableString;

namespace Tarvel.Checks;

/// <summary>Tells a game year by year, for whoever balances it: scores, money, the state of the farm and the player's moves.</summary>
internal sealed class YearlyTrace
{
    private readonly Farm farm;
    private readonly Player player;
    private readonly List<string> lines = [];
    private readonly List<string> decisions = [];
    private readonly OrderedDictionary<string, int> launches = [];
    private readonly List<float> loads = [];
    private DateTime yearStart;
    /// <summary>
    /// MaxValue stands for no sample yet, so the first treasury of a year replaces it through
    /// Math.Min.
    /// </summary>
    private float lowestTreasury = float.MaxValue;
    private int year;

    public YearlyTrace(Farm farm, Player player)
    {
        (this.farm, this.player, yearStart) = (farm, player, farm.Clock.CurrentDate);
        player.Decided.AddListener(decision => decisions.Add($"t{farm.Clock.CurrentTurn} {decision}"));
        // Counts each pair of action and technique from zero; the ordered dictionary keeps the
        // pairs in the order of their first launch.
        farm.Registry.AddListenerToAActions((action, technique) => launches[$"{action}/{technique}"] = launches.GetValueOrDefault($"{action}/{technique}") + 1);
        farm.Clock.TurnStarted.AddListener(StartTurn);
    }

    /// <summary>
    /// Adds one entry per turn, the mean load of the team. There must be at least one employee, as
    /// the average of none throws.
    /// </summary>
    public void EndTurn() => loads.Add(farm.Team.Employees.Average(employee => employee.WorkPercentage));

    public List<string> Finish()
    {
        // No loads means that the year was closed as the last turn started, so there is nothing
        // more to tell. CloseYear also needs at least one, because the team's line averages them.
        if (loads.Count > 0)
            CloseYear();
        if (farm.Victory.Outcome is { IsVictory: false } defeat)
            Add("lost on", [defeat.DefeatCriteria == CriteriaType.Global ? "the objectives" : $"{defeat.DefeatCriteria}"]);
        // Only the careful player keeps such a list; for the others the entries are empty and Add
        // writes no line.
        Add("unheeded hints", (player as CarefulPlayer)?.UnheededHints ?? []);
        return lines;
    }

    /// <summary>
    /// Always signed, except for zero: 12345 gives +12.3k, -500 gives -0.5k, and 20 rounds away to
    /// 0k.
    /// </summary>
    private static string Thousands(float euros) => Invariant($"{euros / 1000:+0.0;-0.0;0}k");

    private void StartTurn()
    {
        // Sampled only as turns start, so a dip within a turn goes unseen. The sample that opens a
        // new year is taken before CloseYear and so still counts for the old one.
        lowestTreasury = Math.Min(lowestTreasury, farm.Finance.Treasury);
        // A year runs from its own start date, not from January: one begun on 1 March closes at
        // the first turn dated 1 March or later in the next year.
        if (farm.Clock.CurrentDate >= yearStart.AddYears(1))
            CloseYear();
    }

    private void CloseYear()
    {
        var (scores, today) = (farm.Scores, farm.Clock.CurrentDate);
        var movements = farm.Finance.Between(yearStart, today).ToList();
        lines.Add(Invariant($"year {++year} turn={farm.Clock.CurrentTurn} global={scores.GlobalScore:F2} treasury={Thousands(farm.Finance.Treasury)} ")
            + $"lowest={Thousands(lowestTreasury)} debt={Thousands(farm.Finance.TotalLoaned)} cashflow={Thousands(movements.Sum(moved => moved.Amount))} "
            + $"result={Thousands(Result(movements))}");

        foreach (var (criteria, criterion) in scores.Criterias)
            Add(Invariant($"{criteria} {scores.GetCriteriaScore(criteria):F2}"), criterion.Category.Indicators.Zip(criterion.Scores, Describe));
        // Movements without finance details fall into the default category, and their label
        // becomes a question mark.
        foreach (var category in movements.GroupBy(moved => moved.Operation.FinanceInfo?.FinanceCategory ?? default).OrderBy(group => group.Key))
            Add($"{category.Key} {Thousands(category.Sum(moved => moved.Amount))}", Totals(category.Select(moved => (LabelOf(moved.Operation), moved.Amount))));

        // Sales count as positive and the rest as negative, so an item both bought and sold shows
        // its net. Harvests are left out, since they are not trade. Today is excluded because it
        // opens the next year.
        Add("market", Totals(farm.Market.InventoryHistory
            .Where(entry => entry.Date >= yearStart && entry.Date < today && entry.Type != InventoryEntryType.Harvest)
            .Select(entry => (entry.Item.ItemArchetype.ItemName, entry.Type == InventoryEntryType.Sale ? entry.Price : -entry.Price))));
        DescribeFarm();
        Add("done", launches.Select(launch => $"{launch.Key} x{launch.Value}"));
        Add("moves", decisions);

        (yearStart, lowestTreasury) = (today, float.MaxValue);
        // The lists are emptied only after they have been printed; left full, they would add this
        // year's moves and loads to the next.
        decisions.Clear();
        launches.Clear();
        loads.Clear();
    }

    /// <summary>What the year left after everyone's pay and the instalments of its loans, before investing or borrowing.</summary>
    private float Result(List<Movement> movements)
    {
        // Movements with these labels are left out of the sum below.
        var investments = farm.InvestmentLabels();
        var gear = farm.Market.InventoryHistory.Where(entry => entry.Date >= yearStart && entry.Date < farm.Clock.CurrentDate
            && entry.Type == InventoryEntryType.Purchase && entry.Item.ItemArchetype.ItemType == ItemType.Gear);
        // Adding back the price of gear offsets what was paid for it among the movements. If they
        // sum to 20000, including a gear purchase of 15000 and a loan of 10000 received, the
        // result is 20000 - 10000 + 15000 = 25000.
        return gear.Sum(entry => entry.Price) + movements
            .Where(moved => moved.Operation.FinanceType != FinanceType.IncomeLoan
                && !investments.Contains(moved.Operation.FinanceInfo?.LocalizedStringAction.Term ?? "?"))
            .Sum(moved => moved.Amount);
    }

    private void DescribeFarm()
    {
        var staff = farm.Team.Employees;
        Add("team", [Invariant($"{staff.Count} people, load {loads.Average():F2} (peak {loads.Max():F2}), endurance {staff.Average(member => member.EndurancePercentage):F2}")]);
        Add("stock", farm.Market.InventoryInScene.Where(stack => stack.Quantity != 0).Select(stack => $"{stack.ItemArchetype.ItemName} {stack.Quantity}"));
        // Matches only a list with at least one field; the averages below would throw on an empty
        // one.
        if (farm.OwnedFields.ToList() is not [_, ..] fields)
            return;

        // Pairs each harvest begun this year with the size of its field. A field with two such
        // harvests counts twice, so the hectares by crop may exceed the hectares owned.
        var sown = fields.SelectMany(plot => plot.History.Harvests.Where(harvest => harvest.DateBeginning >= yearStart), (plot, harvest) => (harvest.SeedName, plot.Hectares));
        Add(Invariant($"fields {fields.Sum(plot => plot.Hectares):0.#} ha, soil {fields.Average(plot => plot.SoilQuality):F2}, productivity {fields.Average(plot => plot.Productivity):F2}"),
            sown.GroupBy(crop => crop.SeedName).Select(crop => Invariant($"{crop.Key} {crop.Sum(plot => plot.Hectares):0.#} ha")).DefaultIfEmpty("no harvest"));
    }

    /// <summary>Not held to the scale, so that an author sees how much is wasted beyond it.</summary>
    private static string Describe(ScenarioIndicator indicator, IndicatorScore score) =>
        Invariant($"{indicator.Id} {score.normalizedScore + score.bonus:F2}") + (Math.Abs(score.score) > 10 ? Invariant($" ({score.score:F0})") : "");

    /// <summary>
    /// Adds up the amounts by label, largest first. Sums under 50 either way are dropped, as they
    /// would print as 0k; the test is on the sum, so 30 and 40 under one label stay, as +0.1k.
    /// </summary>
    private static IEnumerable<string> Totals(IEnumerable<(string Label, float Amount)> amounts) => amounts
        .GroupBy(entry => entry.Label, (label, entries) => (Label: label, Sum: entries.Sum(entry => entry.Amount)))
        .Where(total => Math.Abs(total.Sum) >= 50)
        .OrderByDescending(total => total.Sum)
        .Select(total => $"{total.Label} {Thousands(total.Sum)}");

    private string LabelOf(FinanceOperation operation) => operation.FinanceInfo?.GetActionText(farm.Scene.App.Localization) ?? "?";

    private void Add(string heading, IEnumerable<string> entries)
    {
        // A heading with nothing to list writes no line at all.
        if (string.Join(", ", entries) is { Length: > 0 } text)
            lines.Add($"  {heading}: {text}");
    }
}
