namespace Tarvel.Windows.Choices;

/// <summary>Tells how an option ended: which objectives were met, and whether its rewards were earned.</summary>
public sealed class StrategicObjectiveEndedPopUp() : PopIn(CanvasOrder.PopIn + 1)
{
    private StrategicChoiceHistory result = null!;

    private ChoiceAgenda Agenda => field ??= Scene.Require<StrategicChoicesManager>().Agenda;

    // What was not read by then has no place over the closing film.
    protected override void OnCreate() =>
        Scene.Require<VictoryDefeatManager>().onPlayVictoryCutScene.AddListener(() => Owner.SetActive(false));

    protected override void OnUpdate()
    {
        if (IsOpen && Agenda.CurrentResult != result)
            Close();

        // The next one waits until this one has gone, or a double click would dismiss it unread.
        if (!IsOpen && !Canvas.IsLeaving && Agenda.CurrentResult is { } next)
        {
            result = next;
            Open();
        }
    }

    protected override void Dismiss()
    {
        Close();
        Agenda.CloseResult();
    }

    protected override Widget Build()
    {
        var (option, won) = (result.StrategicChoice, result.FinalResult);
        var terms = new ChoiceTerms(Scene, option, result) { Explained = true };

        // An option that asked for nothing is no feat: all there is to tell is what it changes.
        var (title, emblem, verdict) = option.ObjectivesArray.Length == 0 ? ("choice.settled", "Signpost", terms.Bonuses())
            : won ? ("choice.won", "Victory", Column(Notice("choice.won.note", warning: false)))
            : ("choice.lost", "Defeat", Column(Notice("choice.lost.note")));
        return Sheet(title, emblem, 900, Scroll(Columns(
                Column(Illustration(ChoiceKit.PictureOf(option), 160), Title(option.Title).Wrap(), Body(option.Description)).Width(360),
                Card(terms.Objectives(), terms.Rewards(), verdict).Gap(12).Grow())))
            .WithButtons(MainButton("common.continue", Dismiss).MinWidth(150));
    }
}
