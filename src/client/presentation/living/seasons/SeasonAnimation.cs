/*
 * Shows a banner for a turn and takes it away again after a fixed time. Play stores the turn's
 * values and opens the view, Build makes the widgets from those values, and one Timeline then
 * moves, fades and closes them. Build puts the new widgets into fields that the Timeline's steps
 * read as they run, so the same Timeline serves each later showing.
 */
namespace Tarvel.Living;

/// <summary>Announces each new turn with a banner in its season's colours. It never holds the player up.</summary>
public sealed class SeasonAnimation() : View(CanvasOrder.Banner), ISeasonAnimation
{
    private const float Seconds = 2.4f, FadeSeconds = .3f, Width = 440, Height = 96, Top = 96;
    private const int Flakes = 9;

    private readonly List<Widget> flakes = [];
    private Season season;
    private DateTime date;
    private string turnProgression = "";
    private Widget banner = new(), emblem = new();

    private Director Director => field ??= Owner.Add(new Director());

    /// <summary>
    /// The banner drops from 72 to 96 as it fades in, while the emblem takes twice as long to grow.
    /// The fade out starts at 2.1 seconds, so that it ends just as the cue at 2.4 closes the view.
    /// </summary>
    private Timeline Timeline => field ??= new Timeline()
        .Span(0, FadeSeconds, share => (banner.Opacity, banner.Offset) = (share, new(0, Top + (share - 1) * 24)), Ease.Out)
        .Span(0, 2 * FadeSeconds, share => emblem.Scale = float.Lerp(.4f, 1, share), Ease.OutBack)
        .Span(0, Seconds, Drift)
        .Span(Seconds - FadeSeconds, FadeSeconds, share => banner.Opacity = 1 - share)
        .Cue(Seconds, Close);

    public void Play(Season season, DateTime date, string turnProgression)
    {
        (this.season, this.date, this.turnProgression) = (season, date, turnProgression);
        // Build reads the season, date and progression, so they must be stored before the view
        // opens.
        Open();
        Director.Play(Timeline);
        App.PlaySound(StyleOf(season).Sound);
    }

    protected override Widget Build()
    {
        var (name, picture, ground, _) = StyleOf(season);
        flakes.Clear();
        // Sizes run 16, 22, 28 and repeat. Drift starts a fall at -28, which hides even the
        // largest above the clipped edge.
        flakes.AddRange(Enumerable.Range(0, Flakes).Select(i => Icon(picture, 16 + i % 3 * 6).Float(Anchor.TopLeft).Cached()));
        var words = Lines(
            Display(name).Tinted(Theme.Cream).Named("season"),
            Strong(Format.Join("  ·  ", Format.Date(date, "d"), turnProgression)).Tinted(Theme.GoldLight).Named("progress"));
        banner = Stack(
                Stack([.. flakes]).Clipped(Theme.RadiusLarge).Set(sky => sky.Opacity = .7f),
                Row(Medallion(picture, 76).Keep(out var medallion), words.Grow()).Gap(16).Pad(14, 0))
            .Size(Width, Height).Skinned(Skins.Flat(ground, Theme.RadiusLarge)).Float(Anchor.Top);
        emblem = medallion;
        return Stack(banner);
    }

    /// <summary>
    /// Autumn is the fallback, so a value outside the four seasons gets its style and does not
    /// throw.
    /// </summary>
    private static (LocalizedText Name, string Picture, Tint Ground, Sfx Sound) StyleOf(Season season) => season switch
    {
        Season.Winter => ("season.winter", "Snowflake", 0x27496B, Sfx.Winter),
        Season.Spring => ("season.spring", "Blossom", 0x2F6B49, Sfx.Spring),
        Season.Summer => ("season.summer", "Sun", 0x1F6486, Sfx.Summer),
        _ => ("season.autumn", "FallenLeaf", 0x6E3A1C, Sfx.Autumn),
    };

    // They fall over the right of the banner, clear of most of the words.
    private void Drift(float share)
    {
        for (int i = 0; i < flakes.Count; i++)
        {
            // Multiples of .618 scatter the starting heights, and the larger sizes fall faster;
            // the remainder sends a flake that has reached the bottom back to the top. For flake 4
            // at share .5, 2.472 + .5 * .8 = 2.872 leaves .872, a height of about 80.
            float fallen = (i * .618f + share * (.6f + i % 3 * .2f)) % 1;
            float x = float.Lerp(Width * .7f, Width - 28, i / (Flakes - 1f)) + 6 * MathF.Sin(share * 7 + i);
            flakes[i].Offset = new(x, float.Lerp(-28, Height, fallen));
        }
    }
}
