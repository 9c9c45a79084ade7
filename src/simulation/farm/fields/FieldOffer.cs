/*
 * Builds a field's table of operations: a missing key is not offered, and a false value is offered
 * but cannot be launched. List starts from the farm's offer for the ownership status, adds the
 * owner's work and removes what the field excludes. UpdateWithTime then edits that same table for
 * what depends on elapsed time, so it must run after List, as in Field.UpdateOffer. Both also
 * write to the field, filling in a missing sowing date, for example.
 */
namespace Tarvel.Farming;

/// <summary>Decides which operations one field offers, and which of them can be launched.</summary>
internal sealed class FieldOffer(Field field, FieldsManager farm)
{
    private const int WeeksBeforeCover = 2;
    private const int MonthsBeforeFeeding = 1;
    private const int MonthsBeforeProtection = 2;

    /// <summary>The offer that follows from the field's state. <see cref="UpdateWithTime"/> completes it.</summary>
    public SOActionBoolDictionary List(DateTime date)
    {
        var offer = farm.InitialOffer(field.AcquisitionStatus);
        if (field.AcquisitionStatus == AcquisitionStatus.Acquired)
            AddOwnersWork(offer, date);

        // Comes after AddOwnersWork, which would otherwise put sowing back.
        if (!field.sowActionIsActive)
            Withdraw(offer, farm.refActionSow);
        if (!field.infosActionIsActive)
            Withdraw(offer, farm.refActionInfos);
        return offer;
    }

    /// <summary>Opens what waits for some time after a sowing or a harvest, and the orchard's picking season.</summary>
    public void UpdateWithTime(SOActionBoolDictionary offer, DateTime now)
    {
        if (field.AcquisitionStatus != AcquisitionStatus.Acquired)
            return;

        var today = now.Date;
        // List may have withdrawn covering because a cover crop stands, so the state is set only
        // where the key remains. On a pasture the entry stays as List left it.
        if (!field.coverActionIsActive)
            Withdraw(offer, farm.refActionCover);
        else if (field.FieldStatus != FieldStatus.Pasture)
            SetIfOffered(offer, farm.refActionCover, CanBeCovered(today));

        if (field.HasCrop)
        {
            // A crop without a sowing date counts as sown now, so both waits start today.
            var sown = (field.datePlanted ??= now).Date;
            // A crop sown on 10 March can be fed from 10 April, until IsCropFed is set.
            if (field.feedActionIsActive)
                Set(offer, farm.refActionFeed, !field.IsCropFed && sown.AddMonths(MonthsBeforeFeeding) <= today);
            if (field.protectActionIsActive)
                Set(offer, farm.refActionProtect, !field.IsProtected && sown.AddMonths(MonthsBeforeProtection) <= today);
        }

        if (field.maintainTreesActionIsActive && farm.refActionMaintainTreesPeriodicRevenues is { } picking)
        {
            // The seasons of the years before it was bought are not the buyer's to pick.
            int bygone = (today.Year - farm.ScenarioStartDate.Year) * picking.periods.Count;
            // TryAdd counts the past periods only once, so later calls keep the field's own count.
            // With three periods a year and two years since the scenario began, the start is 6
            // plus the periods before today.
            field.PrecisePeriodicActionsNumberDone.TryAdd(picking, bygone + picking.NumberPeriodsBeforeDate(today));
            picking.YearBuildingBuilt = farm.ScenarioStartDate.Year;
            offer[picking] = picking.IsActiveDuringThisDate(today, field.GetPrecisePeriodicActionNbDone(picking));
        }
    }

    private void AddOwnersWork(SOActionBoolDictionary offer, DateTime date)
    {
        // Both lists start empty at each call, so repeated calls do not pile up the same upkeep.
        field.NeededActionList = [];
        field.RepeatableMandatoryActionsForThisTurn.Clear();
        // These override the initial offer and are in turn overridden by the field's state below.
        foreach (var (action, active) in farm.ActionsModifiersWhenFieldIsAcquired)
            offer[action] = active;

        if (field.maintainTreesActionIsActive)
            OfferUpkeep(offer, farm.refActionMaintainTrees, isDue: true);

        Set(offer, farm.refActionSow, !field.HasCrop);
        if (field.HasCrop)
        {
            // Must precede the garden's test below: a crop without a date gets this one, so its
            // upkeep is due at once.
            field.datePlanted ??= date;
            field.HasCoveredCrop = false;
            Set(offer, farm.refActionHarvest, field.PlantStatus == PlantStatus.Riped);
            if (field.maintainGardenActionIsActive)
                OfferUpkeep(offer, farm.refActionMaintainGarden, isDue: field.datePlanted == date);
        }
        else if (field.maintainGardenActionIsActive)
        {
            SetIfOffered(offer, farm.refActionMaintainGarden, false);
        }

        // Asks the farm's table for acquired fields, so an entry that comes from the initial offer
        // alone is not updated.
        if (farm.refActionStaleSeedBed is { } staleSeedBed && farm.ActionsModifiersWhenFieldIsAcquired.ContainsKey(staleSeedBed))
            offer[staleSeedBed] = field.FieldStatus == FieldStatus.Harvested && !field.IsStaleSeedBed;

        SetIfOffered(offer, farm.refActionAddHedges, !field.HasHedges);
        SetIfOffered(offer, farm.refActionAddGrassStrips, !field.HasGrassStrips);
        // Reached with the flag set only on a field without a crop, since a standing crop has
        // cleared it above.
        if (field.HasCoveredCrop)
            Withdraw(offer, farm.refActionCover);
    }

    private void OfferUpkeep(SOActionBoolDictionary offer, SOAction? upkeep, bool isDue)
    {
        // Upkeep can be launched even when it is not due or already staffed; only what follows
        // makes it mandatory.
        Set(offer, upkeep, true);
        if (upkeep is null || !isDue || field.IsMaintained)
            return;

        field.RepeatableMandatoryActionsForThisTurn.Add(upkeep);
        field.NeededActionList?.Add(upkeep);
        field.NeedActionToggle(true);
    }

    /// <summary>
    /// A missing harvest date, or one on the Unix epoch day, counts as no harvest and refuses the
    /// cover. A lost crop also leaves the field Harvested but sets no date, so the wait then runs
    /// from an earlier harvest, if there was one.
    /// </summary>
    private bool CanBeCovered(DateTime today) =>
        field is { FieldStatus: FieldStatus.Harvested, IsCovered: false, dateHarvested: { } harvested }
        && harvested.Date != DateTime.UnixEpoch
        && SRDateTime.AddWeeks(harvested, WeeksBeforeCover) <= today;

    // A scenario need not have every kind of operation, hence the absent ones.
    private static void Set(SOActionBoolDictionary offer, SOAction? action, bool active)
    {
        // Adds the operation if the table lacks it, unlike SetIfOffered.
        if (action is not null)
            offer[action] = active;
    }

    private static void SetIfOffered(SOActionBoolDictionary offer, SOAction? action, bool active)
    {
        // Never adds a key, so an operation left out or withdrawn earlier stays out.
        if (action is not null && offer.ContainsKey(action))
            offer[action] = active;
    }

    private static void Withdraw(SOActionBoolDictionary offer, SOAction? action)
    {
        if (action is not null)
            offer.Remove(action);
    }
}
