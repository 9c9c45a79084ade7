/*
 * Labels an operation on three levels, holding enumeration values for the code beside localized
 * terms for display. The constructors and FromString fill both; a label that has only its values
 * gets its terms from CreateLocalizedStringFromEnum, as FinanceManager does for a scenario's
 * initial operations. The action alone may be a free text instead of a term. Before a save,
 * FinanceManager stores the translated action in ActionText; after loading, OnDeserialized keeps
 * that text only if the label has no term.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace Tarvel.Finance;

/// <summary>The label of an operation: a category, a sub-category and an action. Content writes it "CATEGORY.SUB.ACTION".</summary>
public sealed class FinanceInfo : IParsable<FinanceInfo>, IJsonOnDeserialized
{
    public const string LOC_CATEGORY = "Game/FinanceCategory/";
    public const string LOC_SUB_CATEGORY = "Game/FinanceSubCategory/";
    public const string LOC_ACTION_CATEGORY = "Game/FinanceActionCategory/";

    public FinanceInfo()
    {
    }

    /// <summary>
    /// The body runs after the chained constructors, so the value set here replaces the OTHERS that
    /// the last of them assigns.
    /// </summary>
    public FinanceInfo(FinanceCategory category, FinanceSubCategory subCategory, FinanceActionCategory action)
        : this(category, subCategory, TermOf(action)) => FinanceActionCategory = action;

    /// <summary>A label whose action is a text that no language changes, such as a person's name.</summary>
    public FinanceInfo(FinanceCategory category, FinanceSubCategory subCategory, string action)
        : this(category, subCategory, default(LocalizedText)) => StringAction = action;

    public FinanceInfo(FinanceCategory category, FinanceSubCategory subCategory, LocalizedText action)
        : this(category, TermOf(subCategory), action) => FinanceSubCategory = subCategory;

    public FinanceInfo(FinanceCategory category, LocalizedText subCategory, FinanceActionCategory action)
        : this(category, subCategory, TermOf(action)) => FinanceActionCategory = action;

    public FinanceInfo(FinanceCategory category, LocalizedText subCategory, string action)
        : this(category, subCategory, default(LocalizedText)) => StringAction = action;

    /// <summary>
    /// The other constructors with parameters all end here. One that is given the action as a text
    /// or term keeps OTHERS, and one that is given the sub-category as a term leaves
    /// FinanceSubCategory at its default.
    /// </summary>
    public FinanceInfo(FinanceCategory category, LocalizedText subCategory, LocalizedText action)
    {
        FinanceCategory = category;
        FinanceActionCategory = FinanceActionCategory.OTHERS;
        LocalizedStringCategory = TermOf(category);
        LocalizedStringSubCategory = subCategory;
        LocalizedStringAction = action;
    }

    public FinanceCategory FinanceCategory { get; set; }

    public FinanceSubCategory FinanceSubCategory { get; set; }

    public FinanceActionCategory FinanceActionCategory { get; set; }

    public LocalizedText LocalizedStringCategory { get; set; }

    public LocalizedText LocalizedStringSubCategory { get; set; }

    public LocalizedText LocalizedStringAction { get; set; }

    /// <summary>A free action text, shown in place of <see cref="LocalizedStringAction"/>.</summary>
    public string StringAction { get; set; } = "";

    /// <summary>The action as a save writes it, in the language of the moment. To show it, use <see cref="GetActionText"/>.</summary>
    public string? ActionText { get => field ?? StringAction; set; }

    /// <summary>
    /// Ignores FinanceActionCategory: a label with only enumeration values has no action text until
    /// CreateLocalizedStringFromEnum gives it a term.
    /// </summary>
    public bool HasActionText => StringAction.Length > 0 || !LocalizedStringAction.IsEmpty;

    public static LocalizedText TermOf(FinanceCategory category) => LOC_CATEGORY + category;

    public static LocalizedText TermOf(FinanceSubCategory subCategory) => LOC_SUB_CATEGORY + subCategory;

    /// <summary>
    /// The key ends in the member's name: LOAN gives "Game/FinanceActionCategory/LOAN".
    /// </summary>
    public static LocalizedText TermOf(FinanceActionCategory action) => LOC_ACTION_CATEGORY + action;

    public static FinanceActionCategory GetActionCategoryFromMarketItemType(ItemType itemType) => itemType switch
    {
        ItemType.Seed or ItemType.Fertilizer or ItemType.Food or ItemType.Field or ItemType.OilGrain =>
            FinanceActionCategory.CULTIVATION,
        ItemType.Livestock => FinanceActionCategory.ANIMAL_PRODUCTS,
        _ => FinanceActionCategory.MATERIAL,
    };

    /// <summary>Reads three names: a category, a sub-category or a term, then an action category, a term or a free text.</summary>
    public static FinanceInfo? FromString(string text, string delimiter, Predicate<string> isTerm)
    {
        // Exactly three parts are required, so a free text that itself contains the delimiter
        // makes the whole label unreadable: "PARCELS.x/y.No. 4" splits into four and returns null.
        if (text.Split(delimiter) is not [var first, var second, var third] || !IsValue(first, out FinanceCategory category))
        {
            return null;
        }

        bool isSubCategory = IsValue(second, out FinanceSubCategory subCategory);
        // Unlike the action, a sub-category that is neither a value nor a term is refused, as
        // there is no free text to hold it.
        if (!isSubCategory && !isTerm(second))
        {
            return null;
        }

        LocalizedText subCategoryText = isSubCategory ? TermOf(subCategory) : second;
        // The order matters: a value's name wins over a term, and whatever is left becomes free
        // text, so the third part is never refused. The cast selects the constructor that takes a
        // term; a plain string would be stored as free text.
        FinanceInfo info = IsValue(third, out FinanceActionCategory action) ? new(category, subCategoryText, action)
            : isTerm(third) ? new(category, subCategoryText, (LocalizedText)third)
            : new(category, subCategoryText, third);
        // The constructors used above take the sub-category as a term and do not set its value.
        info.FinanceSubCategory = isSubCategory ? subCategory : FinanceSubCategory.NULL;
        return info;
    }

    public static FinanceInfo Parse(string s, IFormatProvider? provider) =>
        TryParse(s, provider, out var info) ? info : throw new FormatException($"Not a CATEGORY.SUB_CATEGORY.ACTION label: {s}");

    public static bool TryParse(
        [NotNullWhen(true)] string? s, IFormatProvider? provider, [MaybeNullWhen(false)] out FinanceInfo result)
    {
        // A slash marks a term, as in the keys that TermOf builds. Null is read as an empty
        // string, which has too few parts and so yields false.
        result = FromString(s ?? "", ".", name => name.Contains('/'));
        return result is not null;
    }

    /// <summary>
    /// A free text wins over a term; with neither, the result is empty.
    /// </summary>
    public string GetActionText(Localization localization) =>
        StringAction.Length > 0 || LocalizedStringAction.IsEmpty ? StringAction : localization.Get(LocalizedStringAction);

    /// <summary>Names from its enumeration value each level that has no text of its own.</summary>
    public void CreateLocalizedStringFromEnum()
    {
        LocalizedStringCategory = LocalizedStringCategory.IsEmpty ? TermOf(FinanceCategory) : LocalizedStringCategory;
        LocalizedStringSubCategory = LocalizedStringSubCategory.IsEmpty ? TermOf(FinanceSubCategory) : LocalizedStringSubCategory;
        // A free text must not gain a term here, since OnDeserialized would then discard the text
        // when the save is loaded.
        LocalizedStringAction = HasActionText ? LocalizedStringAction : TermOf(FinanceActionCategory);
    }

    public override string ToString() =>
        $"FinanceInfo {{financeCategory: {FinanceCategory}, financeSubCategory: {FinanceSubCategory}, "
        + $"financeActionCategory: {FinanceActionCategory}, localizedStringCategory: {LocalizedStringCategory}, "
        + $"localizedStringSubCategory: {LocalizedStringSubCategory}, localizedStringAction: {LocalizedStringAction}, "
        + $"stringAction: {StringAction}}}";

    /// <summary>A saved text that only translates the term is not kept, so that the label still follows the language.</summary>
    void IJsonOnDeserialized.OnDeserialized() => StringAction = LocalizedStringAction.IsEmpty ? ActionText ?? "" : "";

    /// <summary>
    /// TryParse also accepts numbers, even those that no member has, hence the second test: as a
    /// FinanceCategory "42" is refused, but "5" reads as RESOURCES. Names must match in case.
    /// </summary>
    private static bool IsValue<T>(string text, out T value) where T : struct, Enum =>
        Enum.TryParse(text, out value) && Enum.IsDefined(value);
}
