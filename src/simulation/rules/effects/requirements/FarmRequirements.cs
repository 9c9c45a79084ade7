/*
 * Turns items on research, stock, staff and dates into predicates on the farm. Parameters are read
 * and checked when a table entry is called, and the farm's present state is read when the
 * predicate runs. The date kind has the most rules: it accepts a period with years or one that
 * recurs yearly.
 */
using static Tarvel.Effects.RuleErrors;
using Kind = Tarvel.Effects.StrategicChoiceFunctionType;

namespace Tarvel.Effects;

/// <summary>Requirements on research, stock, staff and the calendar.</summary>
internal static class FarmRequirements
{
    public static readonly RequirementTable Table = new()
    {
        [Kind.RequiresTech] = p =>
        {
            string technology = p.Name(RuleArguments.Whole, NameKind.Technology);
            return farm => farm.Research.VerifyIfTechDone(technology);
        },
        [Kind.RequiresTechStarted] = p =>
        {
            string technology = p.Name(RuleArguments.Whole, NameKind.Technology);
            return farm => farm.Research.VerifyIfTechIsInProgress(technology);
        },
        [Kind.RequiresItem] = p =>
        {
            string item = p.Name(RuleArguments.Whole, NameKind.Item);
            return farm => farm.Market.IsItemInInventory(item);
        },
        [Kind.RequiresItemType] = p =>
        {
            var type = p.Expect(1, KindNeedsOne + ".").Choice<ItemType>(0);
            return farm => farm.Market.IsItemTypeInInventory(type);
        },
        [Kind.RequiresEmployeeCount] = p =>
        {
            int least = p.Expect(1, KindNeedsOne + ".").Integer(0);
            // Employees whose contract is Farmer are left out: a team of one Farmer and two others
            // counts as 2.
            return farm => farm.Team.Employees.Count(employee => employee.ContractType != ContractType.Farmer) >= least;
        },
        [Kind.RequiresDate] = RequiresDate,
    };

    private static Predicate<FarmManagers> RequiresDate(RuleArguments p)
    {
        const string Unreadable = "{kind} couldn't parse {value}";

        // The number of parts tells the two forms apart: "1-11" has 2 and "1-11-2024" has 3. Any
        // other number fails in Date below.
        int parts = p.Expect(2, ValueNeedsTwo)[0].Split('-').Length;
        // Mixed forms are refused, because the date without a year would be placed in 2000 and
        // compared with one in its own year.
        if (parts != p[1].Split('-').Length)
        {
            throw p.Error("{kind} have two differents structure for the date {value}");
        }

        DateTime start = p.Date(0, Unreadable);
        DateTime end = p.Date(1, Unreadable);
        return farm =>
        {
            // Days without a year are all compared within one leap year.
            DateTime today = parts == 3 ? farm.Today : new DateTime(start.Year, farm.Today.Month, farm.Today.Day);
            // A yearly period whose end month precedes its start month wraps round. For
            // "1-11;28-2", 15 January becomes 2000-01-15, which is before the start but not after
            // the end, so it passes; 15 June fails both comparisons.
            bool spansNewYear = parts == 2 && end.Month < start.Month;
            return spansNewYear ? today >= start || today <= end : today >= start && today <= end;
        };
    }
}
