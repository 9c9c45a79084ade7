namespace Tarvel.Finance;

/// <summary>The farm's insurances: their premiums, charged on the first of each month, and their refunds.</summary>
public sealed class InsuranceManager : Component, ISaveContributor
{
    private List<InsuranceStatus> insurances = [];

    public IReadOnlyList<InsuranceStatus> Insurances => insurances;

    private DateTime Today => Scene.Require<TurnHandler>().CurrentDate;

    private FinanceManager Finance => field ??= Scene.Require<FinanceManager>();

    public static float TotalLossAmount(IEnumerable<EventLoss> losses) => losses.Aggregate(0f, (sum, loss) => sum + loss.value);

    public void Initialize(SaveFile saveFile, IEnumerable<InsuranceStatus> statuses)
    {
        insurances = [.. statuses];
        insurances.ForEach(status => status.Reset());
        foreach (var (status, factors) in insurances.Zip(saveFile.carriedOver.insurancePriceFactors ?? []))
        {
            status.PriceFactors = factors ?? [];
        }

        if (saveFile.insurances?.Count == insurances.Count)
        {
            foreach (var (status, record) in insurances.Zip(saveFile.insurances))
            {
                Load(status, record);
            }
        }
        else
        {
            StartAfresh(saveFile.insurances ?? []);
        }
    }

    /// <summary>Starts an insurance that is off; it covers this month if immediate, else from the next.</summary>
    public void ActivateInsurance(InsuranceStatus status, bool immediateEffect = false)
    {
        if (!status.IsActivated)
        {
            DateTime start = immediateEffect ? SRDateTime.GoToStartOfMonth(Today) : SRDateTime.GoToNextMonth(Today);

            // Booking puts every start off by a month.
            Finance.MakeFinanceOperation(status.StartInsurance(start.AddMonths(-1)));
        }
    }

    /// <summary>Ends an insurance, unless it is mandatory.</summary>
    public void DeactivateInsurance(InsuranceStatus status)
    {
        if (!status.IsMandatory)
        {
            Stop(status);
        }
    }

    /// <summary>Ends the running premium and starts the new level's next month, also for an insurance that was off.</summary>
    public void ChangeInsuranceLevel(InsuranceStatus status, int level)
    {
        Stop(status);
        status.SetLevel(level);
        ActivateInsurance(status);
    }

    /// <summary>Whether today lies in a month that the premium pays for. Refunds only ask that the insurance be on.</summary>
    public bool CheckInsuranceInEffect(InsuranceStatus status) =>
        status.FinanceOperation is { } premium && premium.StartDate <= Today && Today < SRDateTime.GoToNextMonth(premium.EndDate);

    public InsuranceStatus? GetInsuranceStatus(SOInsurance? insurance) => insurances.Find(status => status.Insurance == insurance);

    public bool HasInsurance(SOInsurance? insurance) => GetInsuranceStatus(insurance) is not null;

    public int InsuranceLevel(SOInsurance? insurance) => GetInsuranceStatus(insurance)?.Level ?? InsuranceStatus.NoLevel;

    /// <summary>The covered losses less the deductible; 0 if the insurance is off.</summary>
    public float GetInsuranceRefund(SOInsurance? insurance, IEnumerable<EventLoss> losses)
    {
        if (GetInsuranceStatus(insurance) is not { IsActivated: true, Insurance: var terms, Level: var level })
        {
            return 0;
        }

        return terms.ReimbursedAmount(TotalLossAmount(losses.Where(loss => terms.CoversType(loss.type, level))), level);
    }

    /// <summary>Changes every price by a fraction, in place of an earlier change of the same name.</summary>
    public void ModifyPriceOnAllInsurances(string name, float factor) =>
        insurances.ForEach(status => status.PriceFactors[name] = factor);

    public void ResetPricesOnAllInsurances() => insurances.ForEach(status => status.PriceFactors.Clear());

    public void UpdateRecord(SaveFile saveFile)
    {
        saveFile.insurances = insurances.ConvertAll(status => status.Save());
        saveFile.carriedOver.insurancePriceFactors = insurances.Exists(status => status.PriceFactors.Count > 0)
            ? insurances.ConvertAll(status => status.PriceFactors)
            : null;
    }

    private void Stop(InsuranceStatus status)
    {
        if (status is { IsActivated: true, FinanceOperation: { } premium })
        {
            status.StopInsurance();
            Finance.EndRecurrentExpense(premium);
        }
    }

    private void Load(InsuranceStatus status, InsuranceSaveData record)
    {
        var booked = record.financeOperation is { } saved ? Finance.ReclaimCopy(saved) : null;
        status.Load(record.isActivated && booked is not null, record.currentLevel, booked ?? record.financeOperation);
        if (record.isActivated && booked is null)
        {
            ActivateInsurance(status, immediateEffect: true);
        }
    }

    /// <summary>For a new game, or a save made with other insurances, whose premiums must not run on beside ours.</summary>
    private void StartAfresh(List<InsuranceSaveData> obsolete)
    {
        foreach (var record in obsolete)
        {
            if (record is { isActivated: true, financeOperation: { } saved } && Finance.ReclaimCopy(saved) is { } premium)
            {
                Finance.EndRecurrentExpense(premium);
            }
        }

        foreach (var status in insurances.Where(status => status.ActivatedAtStart))
        {
            ActivateInsurance(status, immediateEffect: true);
        }
    }
}
