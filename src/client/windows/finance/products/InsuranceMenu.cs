/*
 * Builds one row for each insurance contract of the InsuranceManager, or a note if there are none.
 * Contract sets the contract's head beside its level cards, and Level makes each card. The widgets
 * read the status through callbacks and send changes to the manager, so no choice is stored here.
 */
namespace Tarvel.Windows.Finance;

/// <summary>The insurance tab: for each contract, its switch and its three levels of cover.</summary>
internal sealed class InsuranceMenu(Scene scene)
{
    private readonly InsuranceManager manager = scene.Require<InsuranceManager>();

    public Column Build() => manager.Insurances.Count == 0 ? EmptyNote("insurance.none", "Umbrella") : Column(
        Scroll(Column(manager.Insurances.Select(Contract)).Gap(12)).Grow(),
        Notice("insurance.note", warning: false)).Gap(12);

    private static Artwork PictureOf(InsuranceType type) => type switch
    {
        InsuranceType.Equipment => "Tractor",
        InsuranceType.Harvest => "Wheat",
        InsuranceType.Livestock => "Cow",
        _ => "Umbrella",
    };

    private Row Contract(InsuranceStatus status)
    {
        var insurance = status.Insurance;
        // The position in this array becomes the level, counted from 0, so the order must follow
        // the manager's levels.
        LocalizedText[] descriptions = [insurance.Description1, insurance.Description2, insurance.Description3];
        // A mandatory contract gets a locked chip where the others have a switch, so it can't be
        // turned off from here; its level can still be changed.
        var head = Column(
            Row(Thumbnail(PictureOf(insurance.InsuranceType), 60), Heading(insurance.Title).Wrap().Grow()).Gap(12),
            Spacer(),
            status.IsMandatory
                ? Chip("insurance.mandatory", Theme.Gold, Glyph.Lock).Self(Align.Start).Tooltip("insurance.mandatory.tip")
                : FinanceKit.OnOff(() => status.IsActivated,
                    () => manager.ActivateInsurance(status), () => manager.DeactivateInsurance(status)).Self(Align.Stretch));
        return Row([head.Width(250).Margin(0, 0, 8, 0), .. descriptions.Select((text, level) => Level(status, level, text))])
            .Gap(12).Across(Align.Stretch).Pad(Theme.Pad).MinHeight(154).Skinned(Skins.Well).Named(insurance.Name);
    }

    /// <summary>
    /// Levels run from 0 in the code and from 1 on the card: level 2 reads as 3 and shows three
    /// shields. The price is quoted through a callback, so it can follow the status.
    /// </summary>
    private Button Level(InsuranceStatus status, int level, LocalizedText description) => CardButton(() => Select(status, level), Column(
            Row([
                Strong(Term("insurance.level").With("LEVEL", level + 1)),
                Row(Enumerable.Range(0, level + 1).Select(_ => Icon(Glyph.Shield, 16, Theme.EconomyBlue))).Gap(0).Grow(),
                Badge(Glyph.CheckBold, Theme.Forest, 24).VisibleWhen(() => status.Level == level)]).Height(24),
            Caption(description),
            Spacer(),
            Heading(() => Term("insurance.price").With("PRICE", Format.Money(status.QuotedPrice(level)))).Tinted(Theme.Ink).Named("price"))
            .Gap(4).Grow())
        .Pad(14, 10).Across(Align.Stretch).Grow().SelectedWhen(() => status.Level == level).Named($"level{level}");

    // Choosing the level in force again would end its premium and start another.
    private void Select(InsuranceStatus status, int level)
    {
        if (status.Level != level)
            manager.ChangeInsuranceLevel(status, level);
    }
}
