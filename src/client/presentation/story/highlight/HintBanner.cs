namespace Tarvel.Story;

/// <summary>Reminds the player of what the script is waiting for and, in the tutorial, offers a way out of it.</summary>
public sealed class HintBanner() : View(CanvasOrder.Highlight + 1)
{
    private const float UnderCalendar = 88;

    private WaitingStep? shown;

    private List<WaitingStep> Waits => field ??= Scene.Require<ScenarioEventManager>().Waits;
    private DialogueManager Dialogue => field ??= Scene.Require<DialogueManager>();
    private MessageBoard Messages => field ??= Scene.Require<MessageBoard>();
    private UIManager UIManager => field ??= Scene.Require<UIManager>();

    protected override void OnLateUpdate()
    {
        var wait = Dialogue.IsConversationActive || Messages.Current is not null ? null : Waits.FindLast(static step => !step.hint.IsEmpty);
        if (wait != shown)
        {
            shown = wait;
            if (wait is null)
                Close();
            else
                Open();
        }

        // Windows keep their title and tabs at the top, and their buttons on the right.
        if (IsOpen)
            Content.Offset = UIManager.IsHudShown
                ? new((Canvas.Surface.Size.X - Content.Size.X) / 2, UnderCalendar)
                : new(Theme.Pad, Canvas.Surface.Size.Y - Content.Size.Y - Theme.Pad);
    }

    protected override Widget Build() => Row(
            Icon(Glyph.HandPointingRight, 26, Theme.GoldLight),
            Body(shown!.hint).OnDark().MaxWidth(430).Named("hint"),
            shown.IsInTutorial ? SkipButton() : null)
        .Gap(12).MinHeight(52).Pad(14, 6, shown.IsInTutorial ? 8 : 18, 6).Skinned(Skins.Bar()).Float(Anchor.TopLeft).Cached();

    protected override void Enter(bool animated)
    {
        Content.Opacity = 0;
        Content.FadeTo(1, .25f);
    }

    private Button SkipButton() => RoundButton(Glyph.SkipForward, AskToSkip, size: 34).Named("tutorial.skip").Tooltip("tutorial.skip");

    private void AskToSkip() => Scene.Require<MenuPrompt>()
        .Ask("tutorial.skip", "tutorial.skip.question", "tutorial.skip", Scene.Require<ScenarioEventManager>().SkipTutorial, Tone.Primary);
}
