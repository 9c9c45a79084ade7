/*
 * Carries out effects on the fields and on the farm-wide crop factors of a FieldsManager. Some
 * methods act at once on the fields that match and leave nothing on the manager. The others set a
 * switch or factor on the manager, which lasts until it is changed again. Those factors combine in
 * different ways: some are replaced, some multiplied and some added to.
 */
namespace Tarvel.Farming;

/// <summary>What effects change in the fields. Crops are named by their seed or its category; no names means every crop.</summary>
public static class FieldChanges
{
    extension(FieldsManager manager)
    {
        // Draws without putting back, so no field is struck twice. A count of 3 with only 2
        // matching fields destroys those 2 and stops.
        public void DestroyRandomFields(int count, IReadOnlyCollection<string>? crops)
        {
            // The seed check is needed because Grows also accepts a bare field when no crops are
            // named.
            var candidates = manager.Fields.Where(field => field.Seed is not null && Grows(field, crops)).ToList();
            for (int i = 0; i < count && candidates.Count > 0; i++)
            {
                var struck = candidates[manager.App.Random.Next(candidates.Count)];
                candidates.Remove(struck);
                struck.DestroyField();
            }
        }

        public void ModifyPriceOnAllFieldsToBuy(float fraction)
        {
            foreach (var field in manager.Fields)
            {
                if (field.AcquisitionStatus is AcquisitionStatus.NotAvailable or AcquisitionStatus.AvailableToBuy)
                    field.ModifyPrice(fraction);
            }
        }

        /// <summary>A crop that is already ripe is left alone.</summary>
        public void ModifyProductivityOnPlantedFields(float fraction, IReadOnlyCollection<string>? crops)
        {
            foreach (var field in manager.Fields.Where(field => field.FieldStatus == FieldStatus.Planted && Grows(field, crops)))
                field.ModifyProductivity(fraction);
        }

        public void ModifyProductivityOnFields(float fraction)
        {
            foreach (var field in manager.Fields)
                field.ModifyProductivity(fraction);
        }

        // An unknown id changes nothing and is logged.
        public void ModifyFertilityOfField(float amount, string id)
        {
            if (manager.Fields.FirstOrDefault(field => field.Id == id) is { } found)
                found.ModifyFertility(amount);
            else
                manager.Log.Error($"Couldn't find the field with this id : {id}");
        }

        // Stores the switch before the fields refresh their offers, so that the refresh can take
        // it into account.
        public void ChangeActionAvailabityForAcquiredFields(SOAction action, bool availability)
        {
            manager.ActionsModifiersWhenFieldIsAcquired[action] = availability;
            foreach (var field in manager.Fields)
                field.UpdateOffer();
        }

        public void ModifyPercentageSeedsRecovered(int percentage) => manager.PercentageSeedsRecovered = percentage;

        // Multiplies, so repeated calls compound: from 1, two calls with 0.9 leave 0.81.
        public void ModifySeedsRequiredSowing(float factor) => manager.SeedQuantityReduction *= factor;

        public void AddFertilizerPhytoModifier(float amount) => manager.FertilizerPhytoModifier += amount;

        // Keeps one entry per influencer: a second call with the same name replaces the first.
        public void AddHarvestPartsPriceIncrease(string influencer, int harvestPart, int priceIncrease) =>
            manager.HarvestPartsPriceIncrease[influencer] = new(harvestPart, priceIncrease);

        /// <summary>The percentage is added to the cost, so a real discount is negative.</summary>
        public void ApplyHedgesDiscount(float percentage) => manager.HedgeCostModifier += percentage / 100;

        /// <inheritdoc cref="ApplyHedgesDiscount"/>
        public void ApplyCoverCropDiscount(float percentage) => manager.CoverCropCostModifier += percentage / 100;
    }

    /// <summary>
    /// Null or empty names match every field, even one without a seed. Otherwise the seed's item
    /// name or the text of its category must be among them.
    /// </summary>
    private static bool Grows(Field field, IReadOnlyCollection<string>? crops) =>
        crops is not { Count: > 0 }
        || field.Seed is { } seed && (crops.Contains(seed.ItemName) || crops.Contains(seed.SeedCategory.ToString()));
}
