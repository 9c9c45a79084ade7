namespace Tarvel.Finance;

/// <summary>The top level of an operation's label.</summary>
public enum FinanceCategory
{
    NULL,
    BUILDING,
    MATERIAL_PRODUCT,
    PARCELS,
    HUMAN_RESOURCES,
    RESOURCES,
    FINANCIAL_INCOME,
}
