/*
 * Answers questions about the fields by reading them afresh on each call, without changing them or
 * keeping results. Questions about past weeks go to each field's History, and the results are
 * counted or merged here across fields. The others look at the present state, such as the current
 * seed, ownership or hedges. FieldsManager itself uses GetFieldCount to work out how many fields
 * were bought.
 */
namespace Tarvel.Farming;

/// <summary>What requirements and objectives ask about the fields. Spans of weeks count back from today.</summary>
public static class FieldQueries
{
    extension(FieldsManager manager)
    {
        public int FieldsSownForWeeks(int weeks) => manager.Fields.Count(field => field.History.SownForPastWeeks(weeks));

        public bool ForbiddenSeedsSownForWeeks(int weeks) =>
            manager.Fields.Any(field => field.History.SownForbiddenSeedsForPastWeeks(weeks, manager.ForbiddenSeeds));

        public bool ActionTechniqueUsedForWeeks(string actionName, string techniqueName, int weeks) =>
            manager.Fields.Any(field => field.History.ActionTechniqueUsedForWeeks(actionName, techniqueName, weeks));

        // Pools the sowing dates of all fields and returns the size of the largest group with one
        // date: dates A, A and B give 2. DefaultIfEmpty turns no sowing into 0, where Max would
        // throw.
        public int MaxFieldsSownPerTurnForWeeks(int weeks) => manager.Fields
            .SelectMany(field => field.History.SownDatesForPastWeeks(weeks))
            .CountBy(date => date)
            .Select(turn => turn.Value)
            .DefaultIfEmpty()
            .Max();

        // Distinct works across fields, so the same crop on two fields counts once.
        public int DifferentCulturesForWeeks(int weeks) =>
            manager.Fields.SelectMany(field => field.History.DifferentCulturesForWeeks(weeks)).Distinct().Count();

        public int QuantitySpecificCultureSownForWeeks(string seedName, int weeks) =>
            manager.Fields.Count(field => field.History.IsCultureSownForWeeks(seedName, weeks));

        public bool IsAtLeastOneSeedsSown(IReadOnlyCollection<string> seedNames) =>
            manager.Fields.Any(field => field.Seed is { } seed && seedNames.Contains(seed.ItemName));

        // Adds up the owned fields, whether or not anything grows on them.
        public float GetTotalCultivatedArea() => manager.Fields.Where(IsOwned).Sum(field => field.Hectares);

        /// <summary>The fields that the farm does not own.</summary>
        public int GetFieldCount() => manager.Fields.Count(field => !IsOwned(field));

        // True when the farm owns no field, since All holds for an empty sequence.
        public bool IsActionOnAllFields(string actionName) =>
            manager.Fields.Where(IsOwned).All(field => field.HasActionBeenDone(actionName));

        // A field with both hedges and grass strips counts once.
        public int GetNumberOfHedgesInstalled() => manager.Fields.Count(field => field.HasHedges || field.HasGrassStrips);

        public int GetNumberOfhasCoveredCropInstalled() => manager.Fields.Count(field => field.HasCoveredCrop);

        public bool AreSeedsForbidden(SOSeed seed) => manager.ForbiddenSeeds.Contains(seed);
    }

    private static bool IsOwned(Field field) => field.AcquisitionStatus == AcquisitionStatus.Acquired;
}
