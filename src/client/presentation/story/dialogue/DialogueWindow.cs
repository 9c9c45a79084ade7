/*
 * Follows the dialogue manager: a changed line only marks the window stale, and the next late
 * update adjusts the footer and opens or closes the window to match. Build lays out the current
 * speaker, a fresh typewriter and either a continue button or the answers. Clicks on the window
 * and the Return key both go through Advance, which first completes the text and only then moves
 * the conversation on.
 */
namespace Tarvel.Story;

/// <summary>Shows the conversation under way. It stands in place of the bottom of the HUD, and nothing behind it can be used.</summary>
public sealed class DialogueWindow() : View(CanvasOrder.Dialogue)
{
    private const float BoxWidth = 960, BoxHeight = 168, TextInset = 272;
    private const float EnterSeconds = .22f, LeaveSeconds = .26f, Rise = 28;

    private static readonly Skin Dusk = new((c, widget) =>
        c.DrawRect(widget.Box, Paints.Fade(0, widget.Size.Y, Theme.Scrim.Alpha(0), Theme.Scrim.Alpha(.6f))));

    private Typewriter speech = null!;
    private Widget box = new();
    private bool isStale;

    private DialogueManager Dialogue => field ??= Scene.Require<DialogueManager>();

    protected override void OnCreate()
    {
        Dialogue.onLineChanged.AddListener(() => isStale = true);
        Canvas.KeyHandler = key =>
        {
            // Return is claimed only while this window is open and no pause panel is; otherwise
            // the handler returns false and nothing advances.
            bool isOurs = key == Key.Return && IsOpen && Scene.Find<IPausePanel>() is not { IsOpen: true };
            if (isOurs)
                Advance();
            return isOurs;
        };
    }

    // Once a frame, so that the box stays put when one conversation leads straight into another.
    protected override void OnLateUpdate()
    {
        if (!isStale)
            return;
        isStale = false;
        Scene.Require<UIManager>().CoverFooter(Dialogue.IsConversationActive);
        if (Dialogue.IsConversationActive)
            Open();
        else
            Close();
    }

    protected override Widget Build()
    {
        // Speaker and line are read as present, so building needs an active conversation, which
        // OnLateUpdate checks before it calls Open.
        var speaker = Dialogue.CurrentSpeaker!;
        float inset = speaker.Portrait.IsEmpty ? 36 : TextInset;
        speech = new(Dialogue.CurrentLine!.Say);
        var page = Column(speech.Named("speech").Margin(0, 0, 12, 0), Spacer(), Replies()).Gap(4).Pad(inset, 32, 18, 16);
        box = Stack(SpeakerArt.Bust(speaker), page, SpeakerArt.NamePlate(speaker).Float(Anchor.TopLeft, inset - 18, -20))
            .Width(BoxWidth).MinHeight(BoxHeight).Margin(0, 0, 0, 28).At(Anchor.Bottom).Skinned(Skins.Panel(Theme.RadiusLarge));
        return Stack(new Widget().Height(320).At(Anchor.BottomEdge).Skinned(Dusk), box).OnClick(Advance).Named("Dialogue");
    }

    protected override void Enter(bool animated) => Canvas.Root.Animate(animated ? EnterSeconds : 0, Show);

    protected override void Leave(Action gone) => Canvas.Root.Animate(LeaveSeconds, t => Show(1 - t), gone);

    /// <summary>
    /// Opacity and position share one amount: at .25 the content is a quarter opaque and the box
    /// sits 21 units below its resting place.
    /// </summary>
    private void Show(float amount) => (Content.Opacity, box.Offset) = (amount, new(0, Rise * (1 - amount)));

    private Widget Replies()
    {
        if (Dialogue.Answers.Count == 0)
            return Button("common.continue", Advance, Tone.Primary, Glyph.ArrowRightBold).MinWidth(156).Self(Align.End);

        // They take their room from the start, and cannot be picked by the click that hurries the text.
        var answers = Column(Dialogue.Answers.Select(AnswerButton)).Gap(6).Margin(0, 8, 0, 0);
        return answers.EnabledWhen(() => speech.IsFinished).Bind(list => list.Opacity = speech.IsFinished ? 1 : 0)
            .Bind(list => list.Pointer.Ignored = !speech.IsFinished);
    }

    private Button AnswerButton(DialogueAnswer answer, int index) =>
        CardButton(() => Dialogue.Answer(answer), Icon(Glyph.ChevronRight, 22, Theme.GoldDeep), Strong(answer.Say).Wrap().Grow())
            .MinHeight(Theme.Target).Gap(6).Named($"answer {index + 1}");

    /// <summary>
    /// Once the speech is finished, a press that comes while a changed line still awaits
    /// OnLateUpdate is dropped; speech then belongs to the old line, and continuing would skip one
    /// the player has not seen.
    /// </summary>
    private void Advance()
    {
        if (!speech.IsFinished)
            speech.Finish();
        else if (!isStale)
            Dialogue.Continue();
    }
}
