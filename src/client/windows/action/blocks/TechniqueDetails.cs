/*
 * Explains one technique button: its picture, title and tooltip, the reason when it is not
 * available, and a list of facts. Of follows preview.Button and shows a note while there is none.
 * Explanation then splits on draft.UpgradeOf: an upgrade lists its own effects, while for an
 * ordinary technique Facts gathers effects, needed items, crew and repetition. WhyLocked makes the
 * same split to word its reason.
 */
namespace Tarvel.Windows.Actions;

/// <summary>What the technique in view does, needs and brings; for a locked one, what it waits for.</summary>
internal static class TechniqueDetails
{
    public static Column Of(TechniquePreview preview) => Well(
        Switch(() => preview.Button, button => button is null
            ? EmptyNote("action.technique.afterSeed", "Seeds")
            : Scroll(Explanation(preview.Draft, button))).Grow()).Pad(14, 12).Named("technique details");

    private static Column Explanation(LaunchDraft draft, ActionTechniqueButtonData button)
    {
        var texts = draft.Target.App.Localization;
        var text = TooltipTabs(texts, button.tooltip);
        // More than one child is taken to mean that the tabs carry their own title, so the heading
        // is dropped rather than shown twice.
        bool hasOwnTitle = text.Children.Count > 1;
        var facts = draft.UpgradeOf(button.buttonId) is { } upgrade
            ? EffectLines.Of(draft.Target.Scene, upgrade.upgradeEffectsArray)
            : Facts(draft, draft.Action.GetTechnique(button.buttonId));
        var picture = draft.PictureOf(button.buttonId);
        return Column(
            Row(
                picture.IsEmpty ? null : Thumbnail(picture, 64).Self(Align.Start),
                Lines(hasOwnTitle ? null : Heading(ActionTexts.TechniqueName(draft.Action, button)).Wrap(), text).Gap(2).Grow()).Gap(12),
            button.isAvailable ? null : Notice(WhyLocked(draft, button), warning: false),
            Column(facts).Gap(4)).Gap(6);
    }

    private static IEnumerable<Widget> Facts(LaunchDraft draft, ActionTechnique technique)
    {
        var facts = EffectLines.Of(draft.Target.Scene, [.. technique.TechniqueEffects, .. technique.TechniqueSingleUseEffects]).ToList();
        // The needed items share one fact, under the icon of the first or a package if that item
        // has none. A draft with a transformation skips it.
        if (draft.Transformation is null && technique.RequiredInventoryItemsList is [var first, ..] needed)
            facts.Add(EffectLines.Fact(first.ItemIcon.IsEmpty ? Glyph.PackageVariant : first.ItemIcon, Term("action.needs").With("ITEMS", ActionTexts.NamesOf(needed))));
        if (draft.Action.HasEmployeesInfosBlock && technique.NbEmployeeMax > 0)
            facts.Add(EffectLines.Fact(Glyph.AccountMultiple, CrewSize(technique)));
        if (draft.Action.IsRepeatable)
            facts.Add(EffectLines.Fact(Glyph.Autorenew, draft.Running is null ? "action.repeats" : "action.replaces"));
        return facts;
    }

    /// <summary>
    /// Cases are tried in order: a maximum of 1 wins whatever the minimum; then 3 and 3 give
    /// "exactly", 0 and 4 "up to", 2 and 4 a range. Facts calls this only for a maximum above 0.
    /// </summary>
    private static LocalizedText CrewSize(ActionTechnique technique) => Term((technique.NbEmployeeMin, technique.NbEmployeeMax) switch
    {
        (_, 1) => "action.crew.one",
        var (min, max) when min == max => "action.crew.exactly",
        (0, _) => "action.crew.upTo",
        _ => "action.crew.range",
    }).With("MIN", technique.NbEmployeeMin).With("MAX", technique.NbEmployeeMax);

    private static LocalizedText WhyLocked(LaunchDraft draft, ActionTechniqueButtonData button)
    {
        if (draft.UpgradeOf(button.buttonId) is not { } upgrade)
        {
            // WhyLocked is called only for an unavailable button, so a technique that is unlocked
            // all the same is put down to missing items.
            return draft.Action.GetTechnique(button.buttonId).Unlocked
                ? Term("action.obstacle.missingItems").With("ITEMS", ActionTexts.NamesOf(draft.MissingItems(button.buttonId)))
                : "action.locked";
        }
        if (upgrade.IsObtained)
            return upgrade.IsDone ? "action.locked.done" : "action.locked.inProgress";

        // Names the prerequisites whose buttons are not done: with A done and B not, only B is
        // named. A prerequisite with no button in the draft goes unnamed, and if no name is left
        // the plain text is used.
        var awaited = draft.Buttons.Where(other => !other.isDone && upgrade.PrerequisiteUpgrades.Contains(other.buttonId))
            .Select(other => (object)ActionTexts.TechniqueName(draft.Action, other)).ToList();
        return awaited.Count > 0 ? Term("action.locked.after").With("WORKS", Format.Join(", ", awaited)) : "action.locked";
    }
}
