namespace Tarvel.Presentation;

/// <summary>
/// The button that ends the turn, the one that replaces it while an operation must be assigned, and the event notification.
/// </summary>
public sealed class TurnControls() : HudPanel(Anchor.BottomRight)
{
    // A turn cannot be taken back, so the second click of a double click must not pass another.
    private const float DoubleClickSeconds = .3f;

    // The two buttons share a place, so a click meant for the one must not land on the other as they trade it: the new one
    // comes in slowly, and answers once it is fully there. A second click made at a loss, when the first seemed to do
    // nothing, comes up to a second later.
    private const float ChangeSeconds = 1;

    // Clicks made during a slow frame are read only at the next, however much time that frame then claims to have taken.
    private const int ShieldFrames = 3;

    private Widget shield = new();
    private bool? wasActionNeeded;
    private double shieldUntil;
    private long shieldFrame;

    private TurnHandler Clock => field ??= Scene.Require<TurnHandler>();

    private bool CanPass =>
        !UIManager.IsNextTurnLocked && !Clock.IsLastTurn && Scene.Require<StrategicChoicesManager>().Agenda.CurrentOffer is null;

    protected override void OnCreate() => Scene.Require<StrategicChoicesManager>().Agenda.onOfferChanged.AddListener(Refresh);

    protected override void OnOpening() => wasActionNeeded = null;

    protected override void OnUpdate()
    {
        if (shield.Visible && App.Time.Now >= shieldUntil && App.Time.Frame >= shieldFrame)
            shield.Visible = false;
    }

    protected override Widget Build() => Column(
        Switch(() => UIManager.Notification, NotificationButton),
        Stack(
            BigButton(Title("hud.nextTurn"), Tone.Primary, Mark(Glyph.ArrowRightBold, Theme.Forest, Theme.GoldLight))
                .OnClick(PassTurn).Named(ButtonReference.NextTurn)
                .VisibleWhen(() => !UIManager.IsActionNeeded).EnabledWhen(() => CanPass)
                .Tooltip(() => CanPass || Clock.IsLastTurn ? default : "hud.nextTurn.locked"),
            BigButton(Heading("hud.actionNeeded"), Tone.Alert, Mark(Glyph.ExclamationThick, Theme.Cream, Theme.Loss))
                .OnClick(UIManager.ActionNeededClicked.Invoke).Named("ActionNeeded")
                .VisibleWhen(() => UIManager.IsActionNeeded)
                .Tooltip("hud.actionNeeded", "hud.actionNeeded.tip"),
            new Widget().Blocking().Hidden().Keep(out shield)).Bind(FollowNeed)).Gap(14).Across(Align.End);

    private static Button BigButton(Label caption, Tone tone, Image badge) =>
        Pressable(null, caption.Grow().AlignCenter(), badge).Gap(12).Height(68).MinWidth(188).Pad(18, 0, 12, Theme.Lip)
            .Skinned(Keycap.Skin(tone, Theme.RadiusLarge, floating: true));

    private static Image Mark(Glyph glyph, Tint disc, Tint ink) => Badge(glyph, disc, 42).Set(badge => badge.Tint = ink);

    private static Button? NotificationButton(EventNotification? notification)
    {
        if (notification is null)
            return null;
        var alert = AlertBadge().Float(Anchor.TopRight, 4, -4);
        return RoundButton(notification.Image.IsEmpty ? "Signpost" : notification.Image, notification.OpenWindow, size: 68)
            .With(alert.Loop(seconds => alert.Scale = 1 + .12f * MathF.Sin(seconds * 5)))
            .Named("EventNotification").Tooltip("hud.event.tip");
    }

    private void PassTurn()
    {
        Shield(DoubleClickSeconds);
        Clock.NextTurn();
    }

    private void FollowNeed(Stack buttons)
    {
        bool isNeeded = UIManager.IsActionNeeded;
        if (wasActionNeeded is { } was && was != isNeeded)
        {
            Shield(ChangeSeconds);
            buttons.Animate(ChangeSeconds, t => buttons.Opacity = .4f + .6f * t, () => buttons.Opacity = 1);
        }
        wasActionNeeded = isNeeded;
    }

    private void Shield(float seconds)
    {
        shield.Visible = true;
        (shieldUntil, shieldFrame) = (Math.Max(shieldUntil, App.Time.Now + seconds), App.Time.Frame + ShieldFrames);
    }
}
