namespace Tarvel.Events;

/// <summary>Adds points to an indicator's bonus.</summary>
public sealed class AffectIndicator : ActingStep
{
    public required string indicatorName;
    public float update;

    protected override void Act() => Scene.Require<IndicatorsManager>().UpdateIndicatorBonus(indicatorName, update);
}

/// <summary>Gives fields or buildings to the farm, puts them up for sale, or takes them away.</summary>
public sealed class ChangeFieldsActiveState : ActingStep
{
    public SceneObject[] fieldsToActivate = [];
    public AcquisitionStatus newTerrainAcquisitionStatus;

    protected override void Act()
    {
        foreach (SceneObject place in fieldsToActivate)
        {
            place.GetInChildren<Actionable>()?.ChangeAcquisitionStatus(newTerrainAcquisitionStatus);
        }

        Scene.Require<InventoryMarketManager>().UpdateMarketUI();
    }
}

/// <summary>Switches an object of the scenario on or off. Chains pass over a step that is off.</summary>
public sealed class ChangeObjectActiveState : ActingStep
{
    public required SceneObject objectToActivate;
    public bool activeState;

    protected override void Act() => objectToActivate.SetActive(activeState);
}

/// <summary>Closes technologies to research, or opens them.</summary>
public sealed class ChangeTechLockedStatus : ActingStep
{
    public List<SOTechnology> technoList = [];
    public bool shouldBeLocked;

    protected override void Act() => Scene.Require<TechnologyManager>().LockTechnology(technoList, shouldBeLocked);
}

/// <summary>Destroys the crop of some fields, drawn by lot.</summary>
public sealed class DestroyRandomFields : ActingStep
{
    public int nbFieldToDestroy;

    protected override void Act() => Scene.Require<FieldsManager>().DestroyRandomFields(nbFieldToDestroy, crops: null);
}

/// <summary>Books an amount once or, with <see cref="monthBetweenPayments"/>, again and again.</summary>
public sealed class GainMoney : ActingStep
{
    public float amount;
    public int monthBetweenPayments;

    protected override void Act() => Scene.Require<FinanceManager>().MakeFinanceOperation(
        new FinanceOperation(amount, recurrent: monthBetweenPayments != 0, Math.Max(1, monthBetweenPayments))
        {
            FinanceInfo = new(FinanceCategory.FINANCIAL_INCOME, FinanceSubCategory.REVENUES, FinanceActionCategory.TREASURY),
        });
}

/// <summary>Brings one of the scenario's employees into the crew.</summary>
public sealed class RecruitEmployee : ActingStep
{
    public required Employee employee;

    protected override void Act() => Scene.Require<EmployeeManager>().InstantiateEmployee(employee);
}

/// <summary>Shortens one research or, when none is named, one drawn by lot.</summary>
public sealed class ReduceResearch : ActingStep
{
    public string technoStringId = "";
    public float reductionInMonths = 2;

    protected override void Act()
    {
        var research = Scene.Require<TechnologyManager>();
        int turns = (int)MathF.Round(reductionInMonths / Scene.Require<TurnHandler>().TurnLengthMonth);
        if (technoStringId.Length > 0)
        {
            research.ReduceResearchTime(technoStringId, turns);
        }
        else
        {
            research.ReduceRandomResearchTime(turns);
        }
    }
}
