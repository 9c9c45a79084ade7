namespace Tarvel.Presentation;

/// <summary>The buttons of a place around its name. It is a point: its offset is where the middle goes.</summary>
internal sealed class ActionRing : Widget
{
    private const float Air = 4;

    private readonly ActionButtonOverlay[] buttons;
    private readonly Widget? middle;
    private readonly Widget track = new Widget().Float(Anchor.TopLeft).Cached();
    private RingLayout? layout;

    public ActionRing(ActionButtonOverlay[] buttons, Widget? middle)
    {
        (this.buttons, this.middle) = (buttons, middle?.Float(Anchor.TopLeft).Cached());
        this.With(track, middle).With(buttons).Size(0).Float(Anchor.TopLeft);
    }

    /// <summary>Goes as near to a point as it can while all of it stays within an area, shrinking if it must.</summary>
    /// <param name="point">In canvas units.</param>
    /// <param name="room">The part of the canvas that is free.</param>
    /// <param name="unfolded">From 0 to 1, as it opens.</param>
    public void Stand(Vector2 point, SKRect room, float unfolded)
    {
        var extent = (layout ??= Arrange()).Extent;
        float fit = MathF.Min(1, MathF.Min(room.Width / extent.Width, room.Height / extent.Height));
        var min = new Vector2(room.Left - extent.Left * fit, room.Top - extent.Top * fit);
        var max = new Vector2(room.Right - extent.Right * fit, room.Bottom - extent.Bottom * fit);
        Offset = Vector2.Clamp(point, min, Vector2.Max(min, max));
        Scale = fit * float.Lerp(.6f, 1, unfolded);
    }

    // Names have other lengths in another language.
    protected override void OnLanguageSet() => layout = null;

    private RingLayout Arrange()
    {
        var middleSize = middle?.Layout.Measure() ?? Vector2.One;
        var ring = new RingLayout([.. buttons.Select(button => button.Reach.Inset(-Air))], middleSize);
        foreach (var (button, centre) in buttons.Zip(ring.Centres))
            button.Offset = centre + (Vector2)button.Reach.Location;
        middle?.Offset = -middleSize / 2;

        var reach = ring.Radii.LastOrDefault();
        track.Offset = -reach;
        track.Size(reach.X * 2, reach.Y * 2).Skin = new((c, _) =>
        {
            foreach (var radii in ring.Radii)
            {
                c.DrawOval(reach.X, reach.Y + 1.5f, radii.X, radii.Y, Paints.Pen(Theme.Shade.Alpha(.22f), 5));
                c.DrawOval(reach.X, reach.Y, radii.X, radii.Y, Paints.Pen(Theme.Cream.Alpha(.85f), 3.5f));
            }
        }, Overhang: 5);
        return ring;
    }
}
