/*
 * Turns a field into plain saved values and fills a field from them. Of and Restore cover the same
 * members, so a member added to one belongs in the other too. Seeds and periodic operations are
 * stored by id, and Restore looks them up in the manager, which must already hold them. Field.Save
 * adds the modifiers after Of, and Field.Load clears a crop whose seed Restore could not find.
 */
namespace Tarvel.Farming;

/// <summary>Copies a field to and from its save record.</summary>
internal static class FieldRecord
{
    /// <summary>
    /// The history and the period counts are copied into new collections, so later work on the
    /// field does not alter a record already made.
    /// </summary>
    public static FieldSaveData Of(Field field) => new()
    {
        acquisitionStatus = (int)field.AcquisitionStatus,
        priceFactor = field.priceFactor,
        seedId = field.Seed?.Id ?? "",
        fieldStatus = (int)field.FieldStatus,
        plantStatus = (int)field.PlantStatus,
        hasHedges = field.HasHedges,
        hasGrassStrips = field.HasGrassStrips,
        hasCoveredCrop = field.HasCoveredCrop,
        hasOnceCoveredCrop = field.HasOnceCoveredCrop,
        isCropFed = field.IsCropFed,
        isProtected = field.IsProtected,
        isStaleSeedBed = field.IsStaleSeedBed,
        isCovered = field.IsCovered,
        seedState = field.SeedState,
        weeksSinceSeeding = field.WeeksSinceSeeding,
        productivity = field.Productivity,
        soilQuality = field.SoilQuality,
        hedgesPrice = field.HedgesPrice,
        hectares = field.Hectares,
        datePlanted = SavedDate.From(field.datePlanted),
        dateHarvested = SavedDate.From(field.dateHarvested),
        actionHistoryList = [.. field.History.Entries],
        precisePeriodicActionsNumberDone = field.PrecisePeriodicActionsNumberDone.ToDictionary(done => done.Key.Id, done => done.Value),
    };

    public static void Restore(Field field, FieldSaveData record, FieldsManager manager)
    {
        // Statuses are stored as numbers, so renumbering the members of these enums would change
        // what existing saves mean.
        field.AcquisitionStatus = (AcquisitionStatus)record.acquisitionStatus;
        field.priceFactor = record.priceFactor;
        // An unknown id gives null, which Field.Load reports if the field has a crop.
        field.Seed = manager.Seeds.FirstOrDefault(seed => seed.Id == record.seedId);
        field.FieldStatus = (FieldStatus)record.fieldStatus;
        field.PlantStatus = (PlantStatus)record.plantStatus;
        field.HasHedges = record.hasHedges;
        field.HasGrassStrips = record.hasGrassStrips;
        field.HasCoveredCrop = record.hasCoveredCrop;
        field.HasOnceCoveredCrop = record.hasOnceCoveredCrop;
        field.IsCropFed = record.isCropFed;
        field.IsProtected = record.isProtected;
        field.IsStaleSeedBed = record.isStaleSeedBed;
        field.IsCovered = record.isCovered;
        field.SeedState = record.seedState;
        field.WeeksSinceSeeding = record.weeksSinceSeeding;
        field.Productivity = record.productivity;
        field.SoilQuality = record.soilQuality;
        field.HedgesPrice = record.hedgesPrice;
        field.datePlanted = SavedDate.Read(record.datePlanted);
        field.dateHarvested = SavedDate.Read(record.dateHarvested);
        // Appends to the history, so restoring twice into one field would double its entries.
        field.History.Entries.AddRange(record.actionHistoryList ?? []);

        // A record that lacks the area keeps the one in the content.
        if (record.hectares > 0)
            field.Hectares = record.hectares;

        foreach (var (id, count) in record.precisePeriodicActionsNumberDone ?? [])
        {
            // An id that matches no component, or one whose operation is not periodic, is dropped.
            // A restored count of 7 stays 7, because FieldOffer.UpdateWithTime only adds a count
            // where there is none.
            if (manager.Actions.FirstOrDefault(component => component.Action.Id == id)?.Action is SOPrecisePeriodicAction action)
                field.PrecisePeriodicActionsNumberDone[action] = count;
        }
    }
}
