/*
 * Member names are data: FinanceInfo parses them from content and appends them to a localization
 * key, so renaming one changes both.
 */
namespace Tarvel.Finance;

/// <summary>The third level of an operation's label.</summary>
public enum FinanceActionCategory
{
    TOURISM,
    UPGRADE,
    MATERIAL,
    CULTIVATION,
    ANIMAL_PRODUCTS,
    DIRECT_SALES_PACKAGE,
    SALES,
    FORMATIONS,
    RETIREMENT_SAVING,
    GAZ,
    WATER,
    ELECTRICITY,
    FUEL,
    LUBRICANT,
    MULTI_RISK,
    HARVEST,
    CONTRIBUTION,
    TREASURY,
    SUBSIDIES,
    LOAN,
    OTHERS,
}
