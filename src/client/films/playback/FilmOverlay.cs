using static Tarvel.Art.Drawing;

namespace Tarvel.Films;

/// <summary>What lies over a film that fills the window: its bars, its captions and the curtain that it fades through.</summary>
public sealed class FilmOverlay(VideoPlayer player) : View(CanvasOrder.Film)
{
    private const float BarHeight = 84, CaptionSeconds = .6f, EmblemSeconds = 1.5f, EmblemWidth = 520, EmblemHeight = 243;

    private static readonly Tint Night = 0x09150F;

    private Widget curtain = new();
    private Widget titles = new();

    /// <summary>A picture on the curtain, which is otherwise plain.</summary>
    public PictureName CurtainEmblem { get; init; }

    public LocalizedText Hint { get; init; }

    /// <summary>From 0, open, to 1, drawn.</summary>
    public float Curtain
    {
        get;
        set => curtain.Opacity = field = value;
    }

    /// <summary>The player has clicked or pressed Escape.</summary>
    public GameEvent Interrupted { get; } = new();

    public Routine FadeCurtain(float to, float seconds, Action? done = null)
    {
        float from = Curtain;
        return this.Tween(seconds, ratio => Curtain = float.Lerp(from, to, ratio), done: done);
    }

    protected override void OnCreate() => player.ShotChanged.AddListener(ShowTitles);

    protected override Widget Build()
    {
        titles = Stack().At(Anchor.Fill);
        curtain = Dark(Stack(Emblem(CurtainEmblem))).At(Anchor.Fill).Set(widget => widget.Opacity = Curtain);
        ShowTitles();
        return Stack(titles, curtain).Blocking();
    }

    // The keys are the film's while it plays, so that Escape does not open the pause menu over it.
    protected override void Enter(bool animated)
    {
        Canvas.KeyHandler = key =>
        {
            if (key == Key.Escape)
                Interrupted.Invoke();
            return true;
        };
        Content.OnClick(Interrupted.Invoke);
    }

    private static Stack Dark(Stack widget) => widget.Skinned(new((c, dark) => c.Box(dark.Box, 0, Night)));

    private static Widget? Emblem(PictureName picture) =>
        picture.IsEmpty ? null : Icon(picture).Size(EmblemWidth, EmblemHeight).At(Anchor.Center).Cached();

    private void ShowTitles()
    {
        if (player.Shot is not { } shot)
            return;

        var caption = Title(shot.caption).Wrap().AlignCenter().Tinted(Theme.Cream).At(Anchor.Center);
        var emblem = Emblem(shot.emblem);
        titles.Fill(
            Column(
                Dark(Stack(Small(Hint).Tinted(Theme.Mist).At(Anchor.Right))).Height(BarHeight * .6f).Pad(24, 0),
                Spacer(),
                Dark(Stack(caption)).Height(BarHeight).Pad(48, 0)).Gap(0).At(Anchor.Fill),
            emblem);
        caption.Animate(CaptionSeconds, ratio => caption.Opacity = ratio);
        emblem?.Animate(EmblemSeconds, ratio => emblem.Opacity = ratio);
    }
}
