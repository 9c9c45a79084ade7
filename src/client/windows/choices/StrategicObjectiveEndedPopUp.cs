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
        return Sheet(won ? "choice.won" : "choice.lost", won ? "Victory" : "Defeat", 900, Scroll(Columns(
                Column(Illustration(ChoiceKit.PictureOf(option), 160), Title(option.Title).Wrap(), Body(option.Description)).Width(360),
                Card(
                    ChoiceKit.Objectives(option, explained: true, result),
                    ChoiceKit.Rewards(option, explained: true, result),
                    Spacer(),
                    Notice(won ? "choice.won.note" : "choice.lost.note", warning: !won)).Gap(12).Grow())))
            .WithButtons(MainButton("common.continue", Dismiss).MinWidth(150));
    }
}
