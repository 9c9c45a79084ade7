namespace Tarvel.Finance;

/// <summary>The second level of an operation's label.</summary>
public enum FinanceSubCategory
{
    NULL,
    ACCOMODATION,
    BUILDING,
    STORAGE,
    DIRECT_SALES,
    PARCELS,
    ORCHARDS,
    EMPLOYEES,
    MANAGEMENT,
    FARMING,
    MATERIAL,
    INSURANCE,
    REVENUES,
}
