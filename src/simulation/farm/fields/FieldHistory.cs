/*
 * Holds what was done on a field and answers questions about it from the entries alone. Field
 * appends an entry for each sowing or harvest, and FieldRecord puts saved ones back. The questions
 * about past weeks go through Recent, which reads the clock when the result is enumerated, so
 * nothing is cached.
 */
namespace Tarvel.Farming;

/// <summary>What was done on one field, oldest first, and the questions that objectives ask about its last weeks.</summary>
public sealed class FieldHistory(FieldsManager manager, TurnHandler clock)
{
    /// <summary>
    /// Append in order of time: LastCrop takes the end of the list as the latest.
    /// </summary>
    public List<ActionOnFieldHistory> Entries { get; } = [];

    /// <summary>The crop last sown, protected or harvested here, which the next sowing is graded against.</summary>
    public string? LastCrop => Entries.Count > 0 ? Entries[^1].SeedName : null;

    /// <summary>
    /// Without a harvest operation the name compared is null and no entry matches.
    /// </summary>
    public IEnumerable<ActionOnFieldHistory> Harvests =>
        Entries.Where(entry => entry.ActionName == manager.refActionHarvest?.ActionName);

    public bool SownForPastWeeks(int weeks) => Sowings(weeks).Any();

    public bool SownForbiddenSeedsForPastWeeks(int weeks, IEnumerable<SOSeed> seeds) =>
        seeds.Any(seed => IsCultureSownForWeeks(seed.ItemName, weeks));

    /// <summary>
    /// One sowing within the window is enough; the crop need not have stood for all those weeks.
    /// </summary>
    public bool IsCultureSownForWeeks(string seedName, int weeks) => Sowings(weeks).Any(entry => entry.SeedName == seedName);

    public bool ActionTechniqueUsedForWeeks(string actionName, string techniqueName, int weeks) =>
        Recent(weeks).Any(entry => entry.ActionName == actionName && entry.TechniqueName == techniqueName);

    public IEnumerable<DateTime> SownDatesForPastWeeks(int weeks) => Sowings(weeks).Select(entry => entry.DateBeginning);

    public IEnumerable<string> DifferentCulturesForWeeks(int weeks) => Sowings(weeks).Select(entry => entry.SeedName).Distinct();

    private IEnumerable<ActionOnFieldHistory> Sowings(int weeks) =>
        Recent(weeks).Where(entry => entry.ActionName == manager.refActionSow?.ActionName);

    private IEnumerable<ActionOnFieldHistory> Recent(int weeks) => Entries.Where(entry => IsActionWeeksAgo(weeks, entry));

    /// <summary>
    /// The comparison is strict: an entry drops out on the very date that AddWeeks gives for it.
    /// </summary>
    private bool IsActionWeeksAgo(int weeks, ActionOnFieldHistory entry) =>
        SRDateTime.AddWeeks(entry.DateBeginning, weeks) > clock.CurrentDate;
}
