/*
 * Builds the card of figures for an operation, and words its cost or gain for other blocks. RowsOf
 * decides which kinds are listed, Detail turns each into a row or into nothing, and Treasury adds
 * the band at the foot. Figures come from the TechniquePreview inside bindings, so they follow a
 * hovered technique as well as the chosen one. Balance is the one place that gives money its sign,
 * and both the money row and the treasury rest on it.
 */
namespace Tarvel.Windows.Actions;

/// <summary>The figures that the operation asks for, over what the launch would leave in the treasury.</summary>
internal static class ActionDetailsInfosBlock
{
    public static Column Of(TechniquePreview preview)
    {
        // Treasury is listed like the others but has no row: Detail gives null for it, and the
        // band below is drawn instead.
        var rows = RowsOf(preview.Draft);
        return Column(
                Column(Rubric("action.details")).With(rows.Select(kind => Detail(kind, preview))).Gap(6).Pad(Theme.Pad, 12),
                rows.Contains(DetailsType.Treasury) ? Treasury(preview) : null)
            .Gap(0).Clipped(Theme.Radius).Skinned(Skins.Card).Named("details");
    }

    /// <summary>
    /// An operation that earns shows money once its gain can be reckoned; any other shows it when
    /// Cost is among its rows, listed or by default.
    /// </summary>
    public static bool ShowsMoney(LaunchDraft draft) => Earns(draft) ? !IsGainToCome(draft) : RowsOf(draft).Contains(DetailsType.Cost);

    /// <summary>What a launch costs or earns, signed.</summary>
    public static LocalizedText Money(LaunchDraft draft, LaunchFigures figures) =>
        ActionTexts.PerPeriod(IsBuildingWork(draft) ? Format.SignedPrice(Balance(draft, figures)) : Format.SignedMoney(Balance(draft, figures)), draft);

    /// <summary>
    /// Only chooses the price format over the money format in Money. A purchase, or a building
    /// action without techniques, keeps the money format.
    /// </summary>
    private static bool IsBuildingWork(LaunchDraft draft) =>
        draft is { Target: Building, IsPurchase: false, Action.ActionTechniques.Count: > 0 };

    private static bool Earns(LaunchDraft draft) => draft.Action.DetailsType.Contains(DetailsType.MonetaryGain);

    // A shop's takings follow from what its first launch diverts from the herd, so until then they reckon to nothing.
    private static bool IsGainToCome(LaunchDraft draft) => draft is { Action.IsRepeatable: true, Running: null, Figures.MonetaryGain: 0 };

    /// <summary>
    /// A cost of 120 gives -120 and a gain of 80 gives 80; a cost of -50 gives 50, and so reads as
    /// a gain. When the operation earns, its cost is left out.
    /// </summary>
    private static float Balance(LaunchDraft draft, LaunchFigures figures) => Earns(draft) ? figures.MonetaryGain : -figures.Cost;

    /// <summary>
    /// An empty list falls back to three default rows, which begin with working hours if there is a
    /// crew and with the duration if not.
    /// </summary>
    private static List<DetailsType> RowsOf(LaunchDraft draft) =>
        draft.Action.DetailsType is { Count: > 0 } listed ? listed
        : draft.Action.HasEmployeesInfosBlock ? [DetailsType.WorkingHours, DetailsType.Cost, DetailsType.Treasury]
        : [DetailsType.Duration, DetailsType.Cost, DetailsType.Treasury];

    // A field's own size, crop, soil and productivity stand on its card, whichever rows are listed.
    private static Widget? Detail(DetailsType kind, TechniquePreview preview)
    {
        var draft = preview.Draft;
        // The arms are tried in order, so the gain still to come must stand before the plain gain.
        // An operation that lists both cost and gain gets one money row, because the cost arm is
        // closed to what earns.
        return kind switch
        {
            DetailsType.Cost when !Earns(draft) => MoneyRow(preview),
            DetailsType.MonetaryGain when IsGainToCome(draft) => Entry("action.gain", "action.gain.toCome", Glyph.CashMultiple),
            DetailsType.MonetaryGain => MoneyRow(preview),
            DetailsType.WorkingHours => Entry("action.hours", () => Hours(preview), Glyph.ClockOutline).Tooltip("action.hours.tip"),
            DetailsType.Duration => Entry("action.duration", () => ActionTexts.Weeks(preview.Figures.Duration), Glyph.CalendarMonthOutline)
                .VisibleWhen(() => preview.Figures.Duration > 0),
            DetailsType.FoodRequired => Entry("action.food", () => Food(preview), Glyph.FoodVariant),
            DetailsType.FinalYield when draft.Target is Field => CropRow("action.yield", draft, ProjectedYield),
            DetailsType.Harvest when draft.Target is Field => CropRow("action.harvest", draft, YieldPerHectare),
            _ => null,
        };
    }

    // Content may also give an income as a negative cost.
    private static Widget MoneyRow(TechniquePreview preview) => Switch(
        () => Balance(preview.Draft, preview.Figures),
        balance => Entry(
            balance > 0 || Earns(preview.Draft) ? "action.gain" : "action.cost",
            Strong(Money(preview.Draft, preview.Figures)).Tinted(Theme.OfSign(balance)),
            Glyph.CashMultiple));

    private static LocalizedText Hours(TechniquePreview preview)
    {
        var hours = ActionTexts.Hours(preview.Figures.WorkingHours);
        // What repeats is worded by the week, here by the action's own flag.
        return preview.Draft.Action.IsRepeatable ? ActionTexts.PerWeek(hours) : hours;
    }

    private static LocalizedText Food(TechniquePreview preview)
    {
        var ration = Format.Quantity(preview.Figures.FoodRequired, "kg");
        // The figures themselves say whether the ration is weekly, unlike the hours, which go by
        // the action.
        return preview.Figures.IsWeekly ? ActionTexts.PerWeek(ration) : ration;
    }

    /// <summary>
    /// The seed and the number of chosen places form the value that Switch watches, as the figure
    /// depends on what is sown and where.
    /// </summary>
    private static Row CropRow(LocalizedText name, LaunchDraft draft, Func<LaunchDraft, Widget> figure) =>
        Entry(name, Switch(() => (draft.Seed, draft.Places.Selected.Count), _ => figure(draft)), Glyph.Barley);

    private static Label ProjectedYield(LaunchDraft draft) => FieldInfos.Yield(draft.Places.Selected.OfType<Field>(), draft.Seed);

    private static Label YieldPerHectare(LaunchDraft draft)
    {
        // Until a seed is chosen, the field's own seed counts. The cast holds because Detail asks
        // for this row only when the target is a field; without a seed or rewards the row reads
        // "none".
        if ((draft.Seed ?? ((Field)draft.Target).Seed) is not { RewardsItemArray.Count: > 0 } seed)
            return Strong("action.none");
        var lines = seed.RewardsItemArray.Select(reward =>
            (object)Format.Join(" ", ActionTexts.Quantity(reward.Value, reward.Key), reward.Key.LocalizedItemName));
        // A seed with two rewards gives two lines, each with quantity and name.
        return Strong(Format.Join("\n", lines)).Wrap().AlignRight();
    }

    private static Row Treasury(TechniquePreview preview)
    {
        // With 1000 in the treasury, a cost of 300 leaves 700. With 200 it leaves -100, which
        // takes the loss colour; exactly 0 keeps the ordinary ink.
        float After() => preview.Figures.Treasury + Balance(preview.Draft, preview.Figures);
        var after = Heading(() => Format.Money(After())).Tinted(() => After() < 0 ? Theme.Loss : Theme.Ink).Named("treasury after");
        var outcome = Outcome(() => Format.Money(preview.Figures.Treasury), after).Along(Align.End).Grow();
        return Row(Icon("Coins", 28), Strong("action.treasury").Rigid(), outcome).Gap(6)
            .Height(48).Pad(12, 0, Theme.Pad, 0).Skinned(Skins.Flat(Theme.GoldWash, 0));
    }
}
