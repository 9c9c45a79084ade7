/*
 * Reports herd settings that would upset counting or production: no bands, one item in several
 * groups, or a schedule that cannot produce. Check adds a fault for each shared item, but at most
 * one for each schedule, the first that FaultOf finds.
 */
namespace Tarvel.Herds;

/// <summary>Finds the mistakes in a herd's configuration.</summary>
public static class HerdLint
{
    public static void Check(Animal animal, AnimalStructure herd, ContentReport report)
    {
        if (herd.NbBands <= 0)
        {
            report.Fault($"The {animal} herd needs at least one band");
        }

        // Groups leaves out those without an archetype. A source group used by two schedules is
        // listed twice, and so is reported too.
        foreach (var shared in herd.Groups.CountBy(group => group.ItemName!).Where(count => count.Value > 1))
        {
            report.Fault($"Several groups of the {animal} herd hold {shared.Key}, which would be counted and fed twice");
        }

        foreach (var schedule in herd.AnimalsToSellGroup)
        {
            if (FaultOf(animal, schedule) is { } fault)
            {
                report.Fault($"The {animal} herd's schedule for {schedule.animalGroup.ItemName} {fault}");
            }
        }
    }

    /// <summary>
    /// The first matching arm wins, so the order sets the message: an undated cow schedule with
    /// frequency 0 is reported for its frequency, not its species. A divide factor of -1 passes; 0
    /// and -2 do not.
    /// </summary>
    private static string? FaultOf(Animal animal, AnimalToSellGroup schedule) => schedule switch
    {
        { animalGroup.archetype: null } => "names no animal to sell",
        { IsDated: true, sourceGroup.archetype: null } => "has dates but no source group to take the animals from",
        { productionDivideFactor: 0 or < AnimalToSellGroup.WholeSourceGroup } => "has a divide factor that is neither -1 nor positive",
        { IsDated: false, productionFrequencyInWeeks: <= 0 } => "has neither dates nor a frequency",
        { IsDated: false } when animal != Animal.Pig => "has no dates, and only pigs have a batch size to produce by frequency",
        _ => null,
    };
}
