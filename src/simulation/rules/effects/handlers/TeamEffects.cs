/*
 * Reads rules about training cost, morale, staff and working hours, and returns actions on the
 * farm's team. Numbers are parsed and scaled at reading; who is affected is settled when the
 * action runs, from the team as it then is.
 */
using static Tarvel.Effects.RuleErrors;
using Kind = Tarvel.Effects.StrategicChoiceFunctionType;

namespace Tarvel.Effects;

/// <summary>Effects on the people of the farm.</summary>
internal static class TeamEffects
{
    public static readonly EffectTable Table = new()
    {
        [Kind.GetTrainingPriceDiscount] = p =>
        {
            float discount = p.Percentage(RuleArguments.Whole);
            return farm => farm.Team.ReduceCostPerHourByPercentage(discount);
        },
        [Kind.ModifyMoral] = p =>
        {
            // The f suffix matters: 5 becomes 0.05, where an integer division would give 0.
            float change = p.Expect(1, KindNeedsOnlyOne).Integer(0, "Parsing error") / 100f;
            return farm => farm.Team.ModifyMoral(change);
        },
        [Kind.FireEmployee] = p =>
        {
            int count = p.Expect(1, Item + " must have 1 parameter.").Integer(0);
            return farm => LoseEmployees(farm.Team, count, farm.Scene.App.Random);
        },
        [Kind.ModifyMaxWorkLoad] = p =>
        {
            float coefficient = p.Expect(1, KindNeedsOnlyOne).Number(0, "Parsing error");
            return farm => farm.Team.SetMaxWorkLoad(coefficient);
        },
        [Kind.AddAdditionalWorkHours] = p =>
        {
            float hours = p.Expect(1, KindNeedsOne).Number(0);
            // Just the first farmer gets the hours; with no farmers nothing happens.
            return farm => farm.Team.Farmers.FirstOrDefault()?.ActionCapacity.AddWorkHours(hours);
        },
    };

    // The first of the list is the player's own character, who never leaves.
    private static void LoseEmployees(EmployeeManager team, int count, Random chance)
    {
        // Asking for 5 out of 3 employees removes 2. A count of zero or less, or an empty list,
        // gives no pass at all.
        for (int left = Math.Min(count, team.Employees.Count - 1); left > 0; left--)
        {
            // Index 0 is out of reach, and the count is read anew on each pass so that the draw
            // fits a shrinking list.
            team.FireEmployee(team.Employees[chance.Next(1, team.Employees.Count)], true);
        }
    }
}
