/*
 * Lays out the draft's buttons as selectable cards, in one column or, when crowded, in two columns
 * without prices. Of settles the layout, Option builds a card, and Aside gives the chip or money
 * shown on it. A click stores the technique in the draft, while hovering over an unavailable card
 * records it in the shared preview.
 */
namespace Tarvel.Windows.Actions;

/// <summary>The techniques or the works to choose from, each with its price.</summary>
internal static class TechniquesInfosBlock
{
    public static string ButtonName(string techniqueName) => $"technique {techniqueName}";

    public static Widget Of(TechniquePreview preview)
    {
        var draft = preview.Draft;
        bool sharesColumn = draft.Action.HasEmployeesInfosBlock && !draft.Action.NoTooltip;
        // Rows allowed when the crew block shares the column. Four techniques beside a seed choice
        // exceed 3, so they go in two columns, and the height is capped at 3 * 60 + 16 = 196.
        int room = draft.Action.HasSeedsInfosBlock || draft.Transformation is not null ? 3 : 5;
        bool isCrowded = sharesColumn && TechniqueButtons.For(draft.Action, draft.Target).Length > room;
        var list = Scroll(Grid(isCrowded ? 2 : 1).Each(() => draft.Buttons, button => Option(preview, button, showsPrice: !isCrowded)));
        return list.MaxHeight(sharesColumn ? room * 60 + 16 : float.PositiveInfinity).VisibleWhen(() => draft.Buttons.Length > 0);
    }

    private static Button Option(TechniquePreview preview, ActionTechniqueButtonData button, bool showsPrice)
    {
        var (draft, id) = (preview.Draft, button.buttonId);
        var card = OptionCard(ActionTexts.TechniqueName(draft.Action, button), () => draft.ChooseTechnique(id))
            .Named(ButtonName(button.techniqueName))
            .Pad(12, 6)
            .With(showsPrice ? Aside(draft, button) : null)
            .Disabled(!button.isAvailable)
            .SelectedWhen(() => button.isDone || (button.isAvailable && draft.Technique == id));
        // Index 1 puts the picture after the card's first child. A finished work is unfaded even
        // if its button is unavailable.
        if (showsPrice && draft.PictureOf(id) is { IsEmpty: false } picture)
            card.Insert(1, Icon(picture, 38).Set(image => image.Faded = !button.isAvailable && !button.isDone));
        if (!button.isAvailable)
            card.OnHover(() => preview.Hovered = id, () => preview.Hovered = null);
        return draft.Action.UseSimpleTooltip ? card.Tooltip(button.tooltip) : card;
    }

    /// <summary>
    /// The order decides: a finished work shows "done" even if it also counts as in progress, and
    /// either chip takes the place of the money.
    /// </summary>
    private static Widget? Aside(LaunchDraft draft, ActionTechniqueButtonData button)
    {
        if (button.isDone)
            return Chip("action.done", Theme.Good);
        if (draft.UpgradeOf(button.buttonId) is { IsInProgress: true })
            return Chip("action.inProgress", Theme.Fair);
        if (!draft.Action.HasActionDetailsInfosBlock || !ActionDetailsInfosBlock.ShowsMoney(draft))
            return null;
        // The figures are worked out for this button's technique, not the chosen one, so prices
        // can be compared before choosing.
        return Small(() => ActionDetailsInfosBlock.Money(draft, draft.FiguresWith(button.buttonId))).Rigid();
    }
}
