/*
 * Turns a herd's changeable values into a flat save record and puts them back into an existing
 * herd. Write stores the values of the female, baby and male groups as plain fields, and those of
 * the sale and other groups in dictionaries keyed by item name. Read looks each name up in the
 * herd it is given, so that herd must already hold its groups and schedules; none are created
 * here. Names that find nothing are gathered during the whole pass and logged at the end, while
 * the rest still load.
 */
namespace Tarvel.Herds;

/// <summary>Copies the values of a herd that can change during a game to and from its save record.</summary>
internal static class HerdRecord
{
    public static AnimalStructureSaveData Write(AnimalStructure herd)
    {
        var schedules = herd.AnimalsToSellGroup;
        // Source and sold groups share one table, source first within each schedule. If two of
        // them have the same item name, the later one's weight and price are stored.
        var onSale = schedules.SelectMany(schedule => new[] { schedule.sourceGroup, schedule.animalGroup }).ToList();
        return new AnimalStructureSaveData
        {
            productivity = herd.Productivity,
            milkProductionPerYear = herd.MilkProductionPerYear,
            femaleWeight = herd.FemaleGroup.weight,
            babyWeight = herd.BabyGroup.weight,
            maleWeight = herd.MaleGroup.weight,
            animalsToSellWeight = ByItem(onSale, group => group, group => group.weight),
            sellingPrice = ByItem(onSale, group => group, group => group.sellingPrice),
            animalOtherWeight = ByItem(herd.OtherGroups, group => group, group => group.weight),
            animalOtherSellingPrice = ByItem(herd.OtherGroups, group => group, group => group.sellingPrice),
            quantityToSellFactor = ByItem(schedules, schedule => schedule.animalGroup, schedule => schedule.QuantityToSellFactor),
            animalsToSellDatesProduction = ByItem(
                schedules,
                schedule => schedule.animalGroup,
                schedule => schedule.animalToSellDatesProduction.ConvertAll(date => date.Date)),
            productivityBonus = herd.ProductivityBonus,
            weightBonus = herd.WeightBonus,
            sellingPriceBonus = herd.SellingPriceBonus,
            quantityToSellFactorBonus = herd.QuantityToSellFactorBonus,
        };
    }

    public static void Read(AnimalStructureSaveData record, AnimalStructure herd, ILogger log)
    {
        // One set serves all the tables, so a name missing from several is logged once, and
        // ordinal sorting keeps the order of the messages stable.
        var unknown = new SortedSet<string>(StringComparer.Ordinal);
        Apply(record.animalsToSellWeight, herd.GetAnimalGroupWithItemName, (group, value) => group.weight = value);
        Apply(record.sellingPrice, herd.GetAnimalGroupWithItemName, (group, value) => group.sellingPrice = value);
        Apply(record.animalOtherWeight, herd.GetAnimalGroupWithItemName, (group, value) => group.weight = value);
        Apply(record.animalOtherSellingPrice, herd.GetAnimalGroupWithItemName, (group, value) => group.sellingPrice = value);
        Apply(
            record.quantityToSellFactor,
            herd.GetAnimalToSellGroupWithItemName,
            (schedule, value) => schedule.QuantityToSellFactor = value);

        // The saved dates are already the next occurrences: rolling them again would bring back a batch produced today.
        Apply(
            record.animalsToSellDatesProduction,
            herd.GetAnimalToSellGroupWithItemName,
            (schedule, dates) => schedule.animalToSellDatesProduction = dates.ConvertAll(date => new SRDateTime(date)));

        // These are set whatever the record holds: a productivity of 0 in the record replaces the
        // herd's own.
        herd.Productivity = record.productivity;
        herd.MilkProductionPerYear = record.milkProductionPerYear;
        herd.FemaleGroup.weight = record.femaleWeight;
        herd.BabyGroup.weight = record.babyWeight;
        herd.MaleGroup.weight = record.maleWeight;
        // A null bonus leaves the herd with an empty one, whereas a null table above leaves the
        // herd's values as they were.
        herd.ProductivityBonus = record.productivityBonus ?? [];
        herd.WeightBonus = record.weightBonus ?? [];
        herd.SellingPriceBonus = record.sellingPriceBonus ?? [];
        herd.QuantityToSellFactorBonus = record.quantityToSellFactorBonus ?? [];

        foreach (var itemName in unknown)
        {
            log.Error($"Couldn't find animal archetype with this itemName : {itemName}");
        }

        void Apply<TTarget, TValue>(Dictionary<string, TValue>? saved, Func<string, TTarget?> find, Action<TTarget, TValue> set)
        {
            foreach (var (itemName, value) in saved ?? [])
            {
                if (find(itemName) is { } target)
                {
                    set(target, value);
                }
                else
                {
                    unknown.Add(itemName);
                }
            }
        }
    }

    private static Dictionary<string, TValue> ByItem<T, TValue>(List<T> entries, Func<T, AnimalGroup> group, Func<T, TValue> value)
    {
        var values = new Dictionary<string, TValue>();
        foreach (var entry in entries)
        {
            // A dictionary rejects a null key, and Read could not find a nameless group again, so
            // its values are left out.
            if (group(entry).ItemName is { } itemName)
            {
                values[itemName] = value(entry);
            }
        }

        return values;
    }
}
