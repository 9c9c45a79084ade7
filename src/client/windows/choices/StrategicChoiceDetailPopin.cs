namespace Tarvel.Windows.Choices;

/// <summary>One option in full: to validate it from an offer, or to look back on it from the history.</summary>
public sealed class StrategicChoiceDetailPopin : PopIn
{
    // A choice is for good: the second click of a double click on its card must not fall on the validate button.
    private const float DoubleClickSeconds = .3f;

    private SOInterconnected option = null!;
    private StrategicChoiceHistory? record;

    private StrategicChoicesManager Choices => field ??= Scene.Require<StrategicChoicesManager>();

    private StrategicChoicePopUp Offer => field ??= Scene.Require<StrategicChoicePopUp>();

    public void DisplayPopin(SOInterconnected offered)
    {
        (option, record) = (offered, null);
        Open();
    }

    public void DisplayPopin(StrategicChoiceHistory taken)
    {
        (option, record) = (taken.StrategicChoice, taken);
        Open();
    }

    protected override Widget Build()
    {
        int turns = record is null ? Choices.DurationInTurns(option) : record.TurnObjectivesEnd - record.TurnChoiceTaken;
        var sheet = Sheet(option.Title, "Signpost", 940, Scroll(Columns(
            Column(
                Illustration(ChoiceKit.PictureOf(option), 178).With(ChoiceKit.DurationChip(turns).Float(Anchor.TopLeft, 10, 10)),
                Speech(option.Description)).Gap(12).Width(400),
            Card(new ChoiceTerms(Scene, option, record) { Explained = true }.All()).Grow())));
        return record is not null
            ? sheet.WithButtons(MainButton("common.close", Dismiss, Tone.Plain))
            : sheet.WithButtons(
                LinkButton("choice.later", Offer.Close, Glyph.ClockOutline).VisibleWhen(() => Offer.CanBePutAside),
                Spacer(),
                MainButton("choice.others", Dismiss, Tone.Plain),
                ConfirmButton("choice.validate", Choices.ValidateChoice));
    }

    protected override void Enter(bool animated)
    {
        base.Enter(animated);
        var shield = Canvas.Root.Add(new Widget().Blocking());
        shield.Animate(DoubleClickSeconds, _ => { }, () => shield.Visible = false);
    }
}
