/*
 * Maps rule kinds about herds to handlers that work in two stages. A handler first reads the
 * rule's arguments, then returns an action that touches the farm when it is run, so the same
 * reading serves both play and RuleLint. The quantity kinds share Recount and differ in the
 * function that turns the held count and the rule's number into a new count.
 */
using static Tarvel.Effects.RuleErrors;
using Kind = Tarvel.Effects.StrategicChoiceFunctionType;

namespace Tarvel.Effects;

/// <summary>Effects on the size of the herds, on their milk and on the animals seen in the fields.</summary>
internal static class HerdEffects
{
    public static readonly EffectTable Table = new()
    {
        [Kind.SetAnimalQuantity] = p => Recount(p.Expect(2, ItemNeedsTwo), 0, (_, heads) => heads),
        [Kind.ModifyAnimalQuantity] = p => Recount(p.Expect(2, ItemNeedsTwo), 0, (held, change) => held + change),
        [Kind.ModifyAnimalQuantityArray] = RecountEach,
        [Kind.ModifyMilkProductionPercentage] = p =>
        {
            float change = p.Expect(1, ValueNeedsOne).Percentage(0);
            // A farm without dairy cows gives null here, and the call is skipped without an error.
            return farm => farm.HerdsIfAny.GetValueOrDefault(Animal.DairyCow)?.ModifyMilkProduction(change);
        },
        [Kind.SetMilkProductionModifier] = p =>
        {
            float modifier = p.Number(0);
            return farm =>
            {
                // The modifier is overwritten on each herd, not added to, so running the effect
                // twice leaves the same value.
                foreach (AnimalStructure herd in farm.HerdsIfAny.Values)
                {
                    herd.milkProductionModifier = modifier;
                }
            };
        },
        [Kind.ActivateGroupAnimal] = p =>
        {
            string group = p.Expect(2, ValueNeedsTwo).Name(0, NameKind.AnimalGroup);
            bool isShown = p.Flag(1);
            return farm => farm.AnimalGroups.ActivateGroupAnimals(group, isShown);
        },
        [Kind.RotationalActivateGroupAnimal] = p =>
        {
            string group = p.Expect(2, ValueNeedsTwo).Name(0, NameKind.RotationalGroup);
            bool isShown = p.Flag(1);
            return farm => farm.AnimalGroups.ActivateRotationalGroupAnimals(group, isShown);
        },
    };

    private static Action<FarmManagers> Recount(RuleArguments p, int position, Func<int, int, int> newCount)
    {
        string name = p.Name(position, NameKind.AnimalItem);
        int number = p.Integer(position + 1);
        return farm =>
        {
            AnimalProductionManager herds = farm.Herds;
            if (farm.HeldItem(name) is { } animals)
            {
                // The count is floored at zero: 5 held with a change of -8 gives -3 and is set as
                // 0. An item the farm does not hold is skipped.
                herds.SetAnimalQuantity(animals, Math.Max(0, newCount(animals.Quantity, number)));
            }
        };
    }

    private static Action<FarmManagers> RecountEach(RuleArguments p)
    {
        if (p.Count % 2 != 0)
        {
            throw p.Error(Item + " must be even.");
        }

        Action<FarmManagers>? all = null;
        for (int pair = 0; pair < p.Count; pair += 2)
        {
            try
            {
                // The delegates run in the order of the pairs, and each reads the held count when
                // it runs.
                all += Recount(p, pair, (held, change) => held + change);
            }
            catch (RuleException failure)
            {
                // One unreadable pair does not cancel the others.
                p.Doubts.Add(failure.Message);
                // The log entry takes the failed pair's place in the chain, so the message returns
                // each time the effect runs, while Doubts carries it to RuleLint.
                all += farm => farm.Log.Error(failure.Message);
            }
        }

        return all!;
    }
}
