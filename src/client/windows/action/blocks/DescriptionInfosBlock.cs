/*
 * Builds the card with a picture above a scrolling column of text and, if given, facts. Picture
 * tries the sources from the most specific to the most general, and Description may come to
 * nothing, in which case the facts stand alone.
 */
namespace Tarvel.Windows.Actions;

/// <summary>The card that pictures the operation and says what it is for.</summary>
internal static class DescriptionInfosBlock
{
    private const float PictureHeight = 156;

    public static Column Of(LaunchDraft draft, Widget? facts = null) => Column(
            Picture(draft),
            Column(Scroll(Column(Description(draft), facts).Gap(14)).Grow()).Pad(Theme.Pad, 14).Grow())
        .Gap(0).Clipped(Theme.Radius).Skinned(Skins.Card);

    private static Stack Picture(LaunchDraft draft)
    {
        var action = draft.Action;
        if (!action.ActionIllustration.IsEmpty)
            return Illustration(action.ActionIllustration, PictureHeight, radius: 0);
        if (action.HasSeedsInfosBlock)
            return Illustration("SowingScene", PictureHeight, radius: 0);

        // With no illustration and no seeds, a scene is composed: backdrop, soft shadow, then the
        // icon, added last so that it lies over its shadow.
        var placeIcon = draft.Target.Archetype.ItemIcon;
        // A purchase or an informative page is about the place itself, so its icon goes first; if
        // that is empty, the action's emblem steps in, which falls back to a spade.
        var subject = (draft.IsPurchase || draft.IsInformative) && !placeIcon.IsEmpty ? placeIcon : ActionTexts.Emblem(action);
        return Illustration(BackdropOf(draft.Target), PictureHeight, radius: 0).With(
            Painted((c, box) => c.DrawOval(box, Paints.Soft(Theme.Shade.Alpha(.25f), 3)), overhang: 8).Size(96, 12).Float(Anchor.Bottom, 0, -9),
            Icon(subject, 108).Float(Anchor.Bottom, 0, -10));
    }

    /// <summary>
    /// A landscape's own backdrop wins if it has one; otherwise the kind of place decides.
    /// </summary>
    private static PictureName BackdropOf(Actionable place) =>
        place.Scene.Require<FarmView>().Scenery?.Landscape.backdrop is { IsEmpty: false } own
            ? own
            : new(place is Field ? "FieldBackdrop" : "YardBackdrop");

    /// <summary>The tooltip says when and what, and the details say why.</summary>
    private static Column? Description(LaunchDraft draft)
    {
        var action = draft.Action;
        var tooltip = action.NoTooltip || action.ActionTooltip.IsEmpty
            ? null
            : TooltipTabs(draft.Target.App.Localization, action.ActionTooltip);
        // Details need both the action's flag and a text; without them the tooltip stands alone,
        // and it may be null too.
        return action.HasDescriptionInfosBlock && !action.ActionDetails.IsEmpty
            ? Column(tooltip, Caption(action.ActionDetails).Named("description")).Gap(8)
            : tooltip;
    }
}
