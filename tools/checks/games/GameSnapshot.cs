/*
 * Turns a running game into named lines of text and compares two such sets, chiefly to find what a
 * save and load loses. The constructor walks the scene through the Add methods, one for each area,
 * and they all write into the same ordered dictionary. After that the snapshot is plain text, so
 * it stays as it was while the game plays on. DifferencesTo matches the lines by name, and
 * ReloadDifferences applies it to a game and its reloaded copy.
 */
using static System.FormattableString;

namespace Tarvel.Checks;

/// <summary>
/// All that a player owns, owes and has earned, as named lines of text. It is read from the running game and never from
/// its record, so that it shows what a save leaves out.
/// </summary>
public sealed class GameSnapshot
{
    /// <summary>
    /// Keeps the order in which lines are added, so differences come out grouped by area.
    /// </summary>
    private readonly OrderedDictionary<string, string> lines = [];

    public GameSnapshot(Scene scene)
    {
        var farm = new Farm(scene);
        Add("turn", $"{farm.Clock.CurrentTurn} {farm.Clock.CurrentDate}");
        AddMoney(farm);
        AddMarket(farm);
        AddTeam(farm.Team);
        AddPlaces(farm);
        AddProgress(farm);
    }

    public IReadOnlyDictionary<string, string> Lines => lines;

    /// <summary>Saves a game, loads that save in another run, and lists what the load changed or logged. The game goes on as it was.</summary>
    public static List<string> ReloadDifferences(HeadlessGame game)
    {
        // The copy shares the content but has its own data folder and scenes, and is disposed of
        // on return.
        using var copy = new HeadlessGame(game.App.Content);
        // The save goes through its written bytes and back, so anything lost in the JSON shows up
        // as well. Errors logged by the copy count as differences even when each line matches.
        return copy.Resume(SaveJson.Read<SaveFile>(game.Save()))
            ? [.. new GameSnapshot(game.Scene).DifferencesTo(new GameSnapshot(copy.Scene)), .. copy.Log.Errors]
            : ["the save does not load", .. copy.Log.Errors];
    }

    /// <summary>
    /// Takes the names of both sides, so a line that only one of them has is reported against the
    /// word nothing. A treasury of 500 that loads as 480 gives "treasury: 500 became 480". The
    /// query is lazy and runs again each time it is enumerated.
    /// </summary>
    public IEnumerable<string> DifferencesTo(GameSnapshot other) =>
        from name in lines.Keys.Union(other.lines.Keys)
        let before = lines.GetValueOrDefault(name, "nothing")
        let after = other.lines.GetValueOrDefault(name, "nothing")
        where before != after
        select $"{name}: {before} became {after}";

    /// <summary>
    /// Items keep their order, so the same items in another order count as a difference. Invariant
    /// formatting makes the text independent of the machine's culture.
    /// </summary>
    private static string List<T>(IEnumerable<T> items, Func<T, FormattableString> show) =>
        $"[{string.Join(", ", items.Select(item => Invariant(show(item))))}]";

    /// <summary>
    /// A repeated name adds to its line instead of replacing it: two stacks of one product, 5 and
    /// 3, read "5; 3". The value is a FormattableString so that its numbers can be formatted
    /// invariantly, which is why callers wrap even a ready string in an interpolation.
    /// </summary>
    private void Add(string name, FormattableString value) =>
        lines[name] = lines.TryGetValue(name, out var earlier) ? $"{earlier}; {Invariant(value)}" : Invariant(value);

    private void AddMoney(Farm farm)
    {
        var (finance, savings) = (farm.Finance, farm.Scene.Require<OthersProductsManager>());
        Add("treasury", $"{finance.Treasury}");
        // Only the number of operations is compared, not what they contain.
        Add("ledger", $"{finance.FinancialOperationsList.Count} operations");
        Add("due this turn", $"+{finance.TotalPositiveRecurrentFinance} -{finance.TotalNegativeRecurrentFinance}");
        Add("loans", $"{List(finance.Loans, loan => $"{loan.AmountLeft} in {loan.DurationLeft}")}");
        Add("insurances", $"{List(farm.Scene.Require<InsuranceManager>().Insurances, held => $"level {held.Level} at {held.GetPrice()}")}");
        Add("savings", $"{savings.AdminLedgerDepositAmount} at {savings.AdminLedgerInterestsPercentage}, {savings.GetTotalCostPerMonth()} a month");
    }

    private void AddMarket(Farm farm)
    {
        var market = farm.Market;
        Add("offer", $"{List(market.MarketItemsAvailableInScene, item => $"{item.ItemArchetype}")}");
        Add("trades", $"{market.InventoryHistory.Count}");
        foreach (var stack in market.InventoryInScene)
            Add($"stock of {stack.ItemArchetype}", $"{stack.Quantity}");
        // Prices are asked of the market as the player would meet them, so a lost modifier shows
        // as a changed price.
        foreach (var item in market.ScenarioItems)
            Add($"prices of {item.ItemArchetype}", $"{market.GetItemBuyingPrice(item)} {market.GetItemSellingPrice(item)}");
        foreach (var herd in farm.Herds)
        {
            // A group without an item name is looked up under the empty string.
            var sales = List(herd.AnimalsToSellGroup, sold =>
                $"{herd.GetTotalQuantityToSellFactor(sold.animalGroup.ItemName ?? "")} after {sold.NbWeeksSinceProduction} weeks");
            Add($"herd of {herd.FemaleGroup.ItemName}", $"{herd.GetTotalProductivity()} young, {herd.MilkProductionPerYear} litres, {sales}");
        }
    }

    private void AddTeam(EmployeeManager team)
    {
        Add("staff", $"{List(team.Employees, member => $"{member.EmployeeName}")}");
        Add("team terms", $"{team.TrainingCostPerHours} {team.MaxWorkPercentage} {team.AverageFarmerSalary}");
        // Lines are keyed by the employee's name; two people with the same name would share lines,
        // joined by Add.
        foreach (var member in team.Employees)
        {
            var name = member.EmployeeName;
            Add($"contract of {name}", $"{member.ContractType} {member.Salary} from {member.ContractStartDate} to {member.ContractEndDate}");
            Add($"state of {name}", $"{member.EndurancePercentage} {member.MoralPercentage} {member.WorkPercentage} {member.ExtraWorkPercentage}");
            // Skill and training experience form one list, skills first.
            Add($"skills of {name}", $"{List(member.SkillsXP.Concat(member.ActionCapacity.TrainingXP), xp => $"{xp}")}");
            // The key holds both action and place, so one person's jobs in several places stay
            // apart.
            foreach (var work in member.ActionCapacity.EmployeeActions)
                Add($"{name} on {work.NameAction} at {work.ActionableId}", $"{work.HoursPerWeek} hours for {work.NbWeekLeft} weeks");
        }

        foreach (var person in team.Candidates.Select(candidate => candidate.Employee))
            Add($"candidate {person.EmployeeName}", $"{person.ContractType} {person.Salary} {List(person.SkillsXP, xp => $"{xp}")}");
    }

    private void AddPlaces(Farm farm)
    {
        var fields = farm.Fields;
        Add("crop factors", $"{fields.FertilizerPhytoModifier} {fields.SeedQuantityReduction} {fields.PercentageSeedsRecovered}");
        Add("landscape factors", $"{fields.HedgeCostModifier} {fields.CoverCropCostModifier} {fields.HarvestPartsPriceIncrease.Count}");
        foreach (var place in farm.Registry.Actionables)
        {
            // Only actions switched on are kept, and the factors below are read for these alone,
            // so a changed factor of an action not on offer goes unseen.
            var offered = place.ActionsAreActiveDictionnary.Where(offer => offer.Value).Select(offer => offer.Key).ToList();
            Add(place.Name, $"{place.AcquisitionStatus} at {place.Price}");
            Add($"offer of {place.Name}", $"{List(offered, action => $"{action}")}, needed: {place.NeedsAction}");
            Add($"factors of {place.Name}",
                $"{List(offered, action => $"{place.GetCostFactor(action)} {place.GetQuantityFactor(action)} {place.GetWorkloadFactor(action)}")}");
        }

        foreach (var plot in fields.Fields)
        {
            Add($"ground of {plot.Name}", $"{plot.Hectares} {plot.SoilQuality} {plot.Productivity} {plot.HasHedges} {plot.HasGrassStrips}");
            Add($"crop of {plot.Name}", $"{plot.Seed} {plot.FieldStatus} {plot.PlantStatus} {plot.WeeksSinceSeeding} {plot.HasCoveredCrop}");
            // Past crops are compared by their number and the last one only.
            Add($"history of {plot.Name}", $"{plot.History.Entries.Count} {plot.History.LastCrop}");
        }

        foreach (var building in farm.Buildings.Buildings)
            Add($"works of {building.Name}", $"{List(building.AllWorks, works => $"{works.BuildingUpgradeStatus} {works.Cost} {works.Duration}")}");
        foreach (var running in farm.Running)
        {
            // Stays null when the action has no payment on this place, and then prints as empty
            // text.
            var payment = running.Action.PaymentOn(running.Actionable)?.Amount;
            Add($"{running.ActionParameters} running on {running.Actionable.Name}",
                $"{running.Launch.TechniqueIndex} {List(running.EmployeesList, worker => $"{worker.Employee.EmployeeName}")} {payment}");
        }
    }

    private void AddProgress(Farm farm)
    {
        foreach (var operation in farm.Registry.AActions)
        {
            // One flag for each technique, in order, so a technique that locks again after a load
            // is seen.
            var techniques = List(operation.Action.ActionTechniques, technique => $"{technique.Unlocked}");
            Add($"operation {operation.Action}", $"{techniques} {operation.ResultAccumulated}");
        }

        // Turns left are shown as 0 unless the research is in progress, so a leftover count on
        // idle research makes no difference.
        foreach (var status in farm.Research.Statuses)
            Add($"research {status.StringId}", $"{status.State} {(status.IsInProgress ? status.TurnsLeft : 0)}");
        // The parts are listed beside the total, so two changes that cancel out in the score still
        // show.
        foreach (var (criteria, criterion) in farm.Scores.Criterias)
            Add($"{criteria} score", $"{farm.Scores.GetCriteriaScore(criteria)} {List(criterion.Scores, one => $"{one.score}+{one.bonus}")}");
        Add("grace periods", $"{List(farm.Victory.GracePeriods, period => $"{period.criteria} {period.monthsPassed}")}");
        // TurnObjectivesEnd is included because a shifted end would otherwise show only turns
        // later, when the option is judged.
        Add("options", $"{List(farm.Choices.ChoiceTakenList, taken => $"{taken.StrategicChoice} {taken.Status} {taken.TurnObjectivesEnd}")}");
    }
}
