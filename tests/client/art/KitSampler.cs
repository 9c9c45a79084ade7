/*
 * Lays out sample widgets in three columns: details to read, choices to make and stock to browse.
 * Controls are given functions that read and write the window's fields, so a click changes a field
 * and the widgets that read it follow. Nothing reaches a real game: amounts are constants, and
 * many buttons have no action.
 */
namespace Tarvel.Tests.Art;

/// <summary>A window that holds one of everything in the kit.</summary>
public sealed class KitSampler : AnimatedWindow
{
    /// <summary>
    /// Shared by the window's tabs and the Month and Year segments, so switching one switches the
    /// other: 0 is Acheter and Month, 1 is Vendre and Year.
    /// </summary>
    private int tab;
    /// <summary>
    /// Index of the selected option card; 1 opens on "Minimum tillage".
    /// </summary>
    private int technique = 1;
    /// <summary>
    /// Index into the drop-down's list, where 0 is Français. It changes only what the drop-down
    /// shows, not the language of the application.
    /// </summary>
    private int language;
    private float volume = 6;
    private bool insured = true;

    /// <summary>
    /// Written by the stepper in the stock column, and readable from outside so that a click on it
    /// can be checked. It opens at 120, with steps of 10 and an upper limit of 500.
    /// </summary>
    public int Quantity { get; private set; } = 120;

    /// <summary>
    /// The first column has a fixed width, and the other two grow to share what remains.
    /// </summary>
    protected override Widget Build() =>
        Window(Plain("Marché"), "Stall", Columns(Details().Width(328), Choices().Grow(), Stock().Grow()).Grow())
        .WithTabs(
            Tab(Plain("Acheter"), Glyph.BasketPlus, () => tab == 0, () => tab = 0),
            Tab(Plain("Vendre"), Glyph.HandCoin, () => tab == 1, () => tab = 1))
        .WithSubtitle(Format.Quantity(6.5f, "ha"));

    /// <summary>
    /// Static because it uses none of the window's fields: its gauges read constants. The last
    /// gauge is filled to .5, with a preview at .8 and a mark at .2, so the three can be told
    /// apart.
    /// </summary>
    private static Column Details() => IllustratedCard("SowingScene", 160,
        Body(Plain("The way you work the soil sets the <b>cost</b>, the <color=gain>yield</color> and the <i>hours</i> to come.")),
        Rubric(Plain("Field")),
        Entry(Plain("Soil quality"), Format.Percent(.72f), Glyph.Layers),
        Entry(Plain("Cost"), Amount(-680), Glyph.Cash),
        Entry(Plain("Sown"), Format.Date(new(2027, 8, 1)), Glyph.Calendar),
        Row(Avatar("Camille"), Avatar("Face7"), RingGauge(() => .6f, 44), Spinner(), Badge(Glyph.Leaf, Theme.EnvironmentGreen)),
        WrapRow(Chip(Plain("Permanent"), Theme.Good), Chip(Plain("2/3"), Theme.Forest, Glyph.AccountMultiple, solid: true),
            InfoMark("common.back")),
        Gauge(() => .5f, Theme.WorkloadGreen).Set(gauge => (gauge.Preview, gauge.Marks) = (.8f, [(.2f, Theme.Loss)])),
        Notice(Plain("The treasury cannot pay for this.")));

    /// <summary>
    /// Each option card captures its own index, which it writes when clicked and compares to show
    /// itself selected. The fourth, index 3, is disabled to show that look beside the others. The
    /// well below the cards is fixed text and does not follow the selection.
    /// </summary>
    private Column Choices() => Column(
        Section(Plain("Technique"), step: 2),
        Grid(2, new[] { "Plough, then sow", "Minimum tillage", "Companion crop", "Direct drilling" }.Select((name, i) =>
            OptionCard(Plain(name), () => technique = i).SelectedWhen(() => technique == i).Disabled(i == 3)
                .Tooltip(Plain(name),
                    Plain("Discs stir only the <b>topsoil</b> before the drill passes, which is kinder to soil life.")))),
        Well(Heading(Plain("Minimum tillage")),
            Strip(Theme.Cream, Badge(Glyph.CurrencyEur, Theme.EconomyBlue), Body(Plain("€55 less")))),
        Row(TextInput(Plain("Name")).Grow(),
            DropDown([Plain("Français"), Plain("English")], () => language, index => language = index)),
        Slider(() => volume, value => volume = value, 0, 10, 1).WithButtons(),
        Row(
            Segments(Segment(Plain("Month"), () => tab == 0, () => tab = 0), Segment(Plain("Year"), () => tab == 1, () => tab = 1)),
            CheckBox(Plain("Insured"), () => insured, on => insured = on),
            LinkButton("common.back", null)),
        Row(Button("common.yes", null, Tone.Secondary), Button("common.no", null, Tone.Alert), Button("common.close", null)
            .Disabled()),
        Row(Figure(Plain("Treasury"), () => Format.Money(84250)), Spacer(),
            Outcome(() => Format.Money(10), Strong(Format.Money(8)))));

    /// <summary>
    /// Puts a stepper that works above a list of the whole picture collection, which gives the list
    /// real length to scroll. The two main buttons at the foot both just close the window.
    /// </summary>
    private Column Stock() => Column(
        Grid(3, PictureCard("Seeds", Plain("Semences"), null).SelectedWhen(() => true), PictureCard("Cow", Plain("Animaux"), null)),
        CardRow(Thumbnail("Wheat"), Stepper(() => Quantity, value => Quantity = value, () => 500, step: 10, unit: Plain("kg"))
            .Named("stepper")),
        LongList(() => Pictures.All, 72, sketch => CardRow(
            Thumbnail(sketch), Lines(Strong(Plain(sketch.Name)), Caption(Format.Quantity(1200, "kg"))).Grow(),
                Button("common.yes", null, Tone.Primary)))
            .Grow(),
        Row(MainButton("common.cancel", Close, Tone.Plain).Grow(), MainButton("common.validate", Close, icon: Glyph.CheckBold)
            .Grow()).Gap(12));
}
