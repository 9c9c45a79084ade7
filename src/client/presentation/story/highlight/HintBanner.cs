namespace Tarvel.Story;

/// <summary>
/// Reminds the player of what the script is waiting for and, in the tutorial, offers a way out of it. It stands in the first
/// of a few places where it hides nothing that the player may want to read or press, the arrow and its target among them.
/// </summary>
public sealed class HintBanner() : View(CanvasOrder.Highlight + 1)
{
    private const float UnderCalendar = 88;

    // What is under the banner may change without the banner changing: a window opens, a tab fills.
    private const double ReviewSeconds = .25;

    // Over the farm, under the calendar, where the eye goes; a window keeps its title and tabs at the top.
    private static readonly Spot[] OverFarm = [Spot.UnderCalendar, Spot.BottomLeft, Spot.BottomRight, Spot.BottomMiddle];
    private static readonly Spot[] OverWindow = [Spot.BottomLeft, Spot.BottomRight, Spot.BottomMiddle, Spot.UnderCalendar];

    private WaitingStep? shown;
    private Spot spot;
    private Vector2 placedSize;
    private double reviewAt;
    private bool wasOverFarm;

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

        if (!IsOpen)
            return;
        bool isOverFarm = UIManager.IsHudShown;
        if (Content.Size != placedSize || isOverFarm != wasOverFarm || App.Time.Now >= reviewAt)
        {
            spot = ClearestSpot(isOverFarm ? OverFarm : OverWindow);
            (placedSize, wasOverFarm, reviewAt) = (Content.Size, isOverFarm, App.Time.Now + ReviewSeconds);
        }
        Content.Offset = Corner(spot);
    }

    private enum Spot { UnderCalendar, BottomLeft, BottomRight, BottomMiddle }

    protected override Widget Build() => Row(
            Icon(Glyph.HandPointingRight, 26, Theme.GoldLight),
            Body(shown!.hint).OnDark().MaxWidth(430).Named("hint"),
            shown.IsInTutorial ? SkipButton() : null)
        .Gap(12).MinHeight(52).Pad(14, 6, shown.IsInTutorial ? 8 : 18, 6).Skinned(Skins.Bar()).Float(Anchor.TopLeft).Cached().Named("hint.banner");

    protected override void Enter(bool animated)
    {
        Content.Opacity = 0;
        Content.FadeTo(1, .25f);
    }

    private Spot ClearestSpot(Spot[] spots)
    {
        var (best, least) = (spots[0], float.PositiveInfinity);
        foreach (var candidate in spots)
        {
            var corner = Corner(candidate);
            float harm = Coverage.OfReading(Canvas.Surface, SKRect.Create(corner.X, corner.Y, Content.Size.X, Content.Size.Y), Canvas);
            if (harm < least)
                (best, least) = (candidate, harm);
            if (harm == 0)
                break;
        }
        return best;
    }

    private Vector2 Corner(Spot place)
    {
        var (screen, size) = (Canvas.Surface.Size, Content.Size);
        float bottom = screen.Y - size.Y - Theme.Pad;
        return place switch
        {
            Spot.UnderCalendar => new((screen.X - size.X) / 2, UnderCalendar),
            Spot.BottomLeft => new(Theme.Pad, bottom),
            Spot.BottomRight => new(screen.X - size.X - Theme.Pad, bottom),
            _ => new((screen.X - size.X) / 2, bottom),
        };
    }

    private Button SkipButton() => RoundButton(Glyph.SkipForward, AskToSkip, size: 34).Named("tutorial.skip").Tooltip("tutorial.skip");

    private void AskToSkip() => Scene.Require<MenuPrompt>()
        .Ask("tutorial.skip", "tutorial.skip.question", "tutorial.skip", Scene.Require<ScenarioEventManager>().SkipTutorial, Tone.Primary);
}
