/*
 * Turns rules about productivity, weight, selling price and sale quantity into actions that are
 * read now and run later. The amount is read by ReadAmount or ReadPigAmount; OnAnimals and
 * Productivity then use the number of arguments to choose between the base value and an
 * influencer's bonus. Weight builds on OnAnimals, and OnHerd guards the actions that need a herd
 * to be present. Relative amounts are worked out from the herd's values when the action runs, so
 * they depend on what was applied before.
 */
using static Tarvel.Effects.RuleErrors;
using Kind = Tarvel.Effects.StrategicChoiceFunctionType;

namespace Tarvel.Effects;

/// <summary>
/// Effects on what a herd yields. Most take "subject;amount", which changes the base value for good, or
/// "subject;amount;influencer", which sets that influencer's bonus and so replaces its earlier one.
/// </summary>
internal static class HerdYieldEffects
{
    /// <summary>
    /// Used as an item name to look up a sale group in the pig herd, so it has to match the name
    /// that the content uses.
    /// </summary>
    private const string FinishedPig = "Porc charcutier";
    /// <summary>
    /// Passed as the influencer for ModifyPigsSellQuantityFactor, whose rule has a single argument
    /// and so cannot name one.
    /// </summary>
    private const string Shop = "Shop";

    /// <summary>
    /// Mind the scale of the percentage kinds. Productivity, weight and sale quantity divide by
    /// 100, so 10 on a current 200 gives an amount of 20, not a total of 220. The selling price
    /// bonus multiplies directly, so there 0.1 on a price of 200 gives 20.
    /// </summary>
    public static readonly EffectTable Table = new()
    {
        [Kind.ModifyAnimalProductivity] = p => Productivity(p, (_, amount) => amount),
        [Kind.ModifyAnimalProductivityPercentage] = p => Productivity(p, (current, percentage) => current * percentage / 100),
        [Kind.ModifyAnimalWeight] = p => Weight(p, "ModifyAnimalsWeight", (_, amount) => amount),
        [Kind.ModifyAnimalWeightPercentage] = p =>
            Weight(p, "ModifyAnimalsWeightPercentage", (current, percentage) => current * percentage / 100),
        [Kind.ModifyAnimalSellingPrice] = p => OnAnimals(p, "ModifyAnimalsSellingPrice", NameKind.AnimalItem,
            (herds, item, amount) => herds.ModifyAnimalSellingPrice(item, amount),
            (herd, item, amount) => herd.AddSellingPriceBonus(item, p[2], amount)),
        [Kind.ModifyAnimalSellingPricePercentage] = p => OnAnimals(p, "{kind}", NameKind.AnimalItem,
            (herds, item, fraction) => herds.ModifyAnimalSellingPricePercentage(item, fraction),
            (herd, item, fraction) => herd.AddSellingPriceBonus(item, p[2], herd.GetTotalSellingPrice(item) * fraction)),
        [Kind.ModifyAnimalToSellQuantityFactorPercentage] = p => OnAnimals(p, "{kind}", NameKind.AnimalToSell,
            (herds, item, percentage) => herds.ModifyAnimalsQuantityToSellFactor(
                item, herds.GetAnimalQuantityToSellFactorWithItemName(item) * percentage / 100),
            (herd, item, percentage) => SetQuantityBonus(herd, item, p[2], percentage)),
        [Kind.ModifyPigProductivity] = p =>
        {
            float amount = ReadPigAmount(p, KindNeedsOnlyOne, ParsingErrorOnKind);
            return OnHerd(Animal.Pig, (herds, pigs) => herds.ModifyAnimalProductivity(pigs, amount));
        },
        [Kind.ModifyPigsWeight] = ModifyPigsWeight,
        [Kind.ModifyPigsSellQuantityFactor] = p =>
        {
            float percentage = ReadPigAmount(p, KindNeedsOnlyOne, ParsingErrorOnKind);
            // The rule does not spell out this animal, so its name is added by hand; otherwise
            // RuleLint would not test whether the game has it.
            p.NamesUsed.Add((NameKind.AnimalToSell, FinishedPig));
            return OnHerd(Animal.Pig, (_, pigs) => SetQuantityBonus(pigs, FinishedPig, Shop, percentage));
        },
    };

    private static Action<FarmManagers> ModifyPigsWeight(RuleArguments p)
    {
        const string OfItem = ", item name:{name}";

        float amount = ReadPigAmount(p,
            "ModifyAnimalWeight must only have 1 parameter" + OfItem, "Parsing error on ModifyAnimalWeight" + OfItem);
        return farm =>
        {
            // A scene without the manager is an error when the action runs, whereas a farm with no
            // pigs, or with no sale groups for them, ends up with an empty list and changes
            // nothing.
            var herds = farm.Scene.Find<AnimalProductionManager>() ?? throw p.Error(NoHerd + OfItem);
            var groups = herds.GetAnimalStructure(Animal.Pig)?.AnimalsToSellGroup ?? [];
            // OfType drops sale groups whose item name is null. Each remaining item gets the full
            // amount; it is not shared out among them.
            foreach (string item in groups.Select(group => group.animalGroup.ItemName).OfType<string>())
            {
                herds.ModifyAnimalWeight(item, amount);
            }
        };
    }

    /// <summary>
    /// The count is checked before the number is read, so a rule without an amount is reported as
    /// having the wrong count and not as a parsing error.
    /// </summary>
    private static float ReadAmount(RuleArguments p, string subject) =>
        p.Expect(2, 3, $"{subject} must have 2 or 3 parameters").Number(1, $"Parsing error on {subject}");

    /// <summary>
    /// The pig kinds carry just an amount, so the herd they act on is recorded here for RuleLint to
    /// look up.
    /// </summary>
    private static float ReadPigAmount(RuleArguments p, string countError, string numberError)
    {
        p.NamesUsed.Add((NameKind.Herd, nameof(Animal.Pig)));
        return p.Expect(1, countError).Number(0, numberError);
    }

    /// <summary>
    /// The herd is looked up when the action runs, not when the rule is read. If there is none,
    /// nothing happens and nothing is logged.
    /// </summary>
    private static Action<FarmManagers> OnHerd(Animal animal, Action<AnimalProductionManager, AnimalStructure> change) => farm =>
    {
        if (farm.Herds.GetAnimalStructure(animal) is { } herd)
        {
            change(farm.Herds, herd);
        }
    };

    private static Action<FarmManagers> OnAnimals(RuleArguments p, string subject, NameKind kind,
        Action<AnimalProductionManager, string, float> changeBase, Action<AnimalStructure, string, float> setBonus)
    {
        float amount = ReadAmount(p, subject);
        string item = p.Name(0, kind);
        return farm =>
        {
            // With two arguments the change goes straight to the manager. With three, the herd
            // that holds the item is needed, and the rule is skipped if there is none. The
            // callbacks read p[2] in setBonus alone, because a two-argument rule has no such
            // entry.
            if (p.Count == 2)
            {
                changeBase(farm.Herds, item, amount);
            }
            else if (farm.Herds.GetAnimalStructure(item) is { } herd)
            {
                setBonus(herd, item, amount);
            }
        };
    }

    private static Action<FarmManagers> Productivity(RuleArguments p, Func<float, float, float> gain)
    {
        float amount = ReadAmount(p, "{kind}");
        // The returned text is dropped: this call declares the argument as a herd name, and the
        // animal itself comes from Choice.
        p.Name(0, NameKind.Herd);
        return OnHerd(p.Choice<Animal>(0, ParsingErrorOnKind), (herds, herd) =>
        {
            if (p.Count == 2)
            {
                herds.ModifyAnimalProductivity(herd, gain(herd.Productivity, amount));
            }
            else
            {
                herd.AddProductivityBonus(p[2], gain(herd.Productivity, amount));
            }
        });
    }

    /// <summary>
    /// Both branches apply the same gain but start from different readings: the manager's weight
    /// for the item, or the weight of the herd's own group. The null-forgiving mark relies on
    /// OnAnimals having found this herd by the same item name.
    /// </summary>
    private static Action<FarmManagers> Weight(RuleArguments p, string subject, Func<float, float, float> gain) =>
        OnAnimals(p, subject, NameKind.AnimalItem,
            (herds, item, amount) => herds.ModifyAnimalWeight(item, gain(herds.GetAnimalWeightWithItemName(item), amount)),
            (herd, item, amount) => herd.AddWeightBonus(item, p[2], gain(herd.GetAnimalGroupWithItemName(item)!.weight, amount)));

    private static void SetQuantityBonus(AnimalStructure herd, string item, string influencer, float percentage)
    {
        // A herd without this sale group throws when the action runs. Otherwise the bonus is a
        // share of the present factor: a factor of 2 with 25 percent gives 0.5.
        AnimalToSellGroup group = herd.GetAnimalToSellGroupWithItemName(item)
            ?? throw new RuleException($"Couldn't find animal archetype with this itemName : {item}");
        herd.AddQuantityToSellFactorBonus(item, influencer, group.QuantityToSellFactor * percentage / 100);
    }
}
