/*
 * Builds the layered landscape once as widgets, then moves the clouds and the mill's sails in each
 * late update. All that movement comes from one running total, wind, which grows just while the
 * main menu is open, so elsewhere the scene stands still and later resumes where it stopped.
 * Clouds and the widgets built from it share their indexes, and Fit ties the painted layers and
 * the sails to the same place and scale.
 */
using static Tarvel.Art.Drawing;

namespace Tarvel.Frontend;

/// <summary>The painted countryside behind every page. The farm in it shows, and the wind blows, only on the title page.</summary>
public sealed class MenuBackdrop() : View(sortingOrder: 0)
{
    private const float FarmFadeSeconds = .3f;
    private const float SailDegreesPerSecond = 16;

    private static readonly (float X, float Y, float Scale, float Speed)[] Clouds =
        [(560, 70, 1.5f, 4), (860, 150, 2.3f, 6.5f), (1150, 96, 1.3f, 3.5f), (-40, 290, 1.7f, 5), (610, 268, 1.1f, 2.5f)];

    private Widget[] clouds = [];
    private Widget farm = new(), sails = new();
    private float wind;

    private MainMenu Home => field ??= Scene.Require<MainMenu>();

    protected override void OnCreate()
    {
        Open();
        Home.Opened.AddListener(() => farm.FadeTo(1, FarmFadeSeconds));
        Home.Closed.AddListener(() => farm.FadeTo(0, FarmFadeSeconds));
    }

    protected override void OnLateUpdate()
    {
        if (Home.IsOpen)
            wind += App.Time.Delta;

        var screen = Canvas.Surface.Size;
        for (int i = 0; i < clouds.Length; i++)
        {
            // The remainder runs from 0 to screen plus cloud width, so a cloud leaves fully on the
            // right before it returns from beyond the left edge. The first one is 108 wide: on a
            // 1280 screen it starts at 668 - 108 = 560, and at wind 180 its 1388 wraps to 0,
            // giving -108.
            float width = clouds[i].Size.X, travelled = (Clouds[i].X + width + wind * Clouds[i].Speed) % (screen.X + width);
            clouds[i].Offset = new(MathF.Round(travelled - width), Clouds[i].Y);
        }

        var (corner, scale) = Fit(screen);
        // Subtracting SailLength, half the widget's unscaled side, puts its centre on the hub.
        sails.Offset = corner + FarmPainting.MillHub * scale - new Vector2(FarmPainting.SailLength);
        (sails.Scale, sails.Rotation) = (scale, 20 + wind * SailDegreesPerSecond % 360);
    }

    protected override Widget Build()
    {
        clouds = [.. Clouds.Select(cloud => Cloud(cloud.Scale))];
        sails = new Widget().Size(FarmPainting.SailLength * 2).Float(Anchor.TopLeft).Skinned(new((c, _) => FarmPainting.Sails(c)));
        farm = Stack(Layer(FarmPainting.Draw), sails);
        return Stack([Layer(ValleyPainting.Sky), .. clouds, Layer(ValleyPainting.Land), farm]).Clipped();
    }

    /// <summary>The painting is as wide as the screen and stands on its bottom edge; a tall screen gets more sky.</summary>
    private static (Vector2 Corner, float Scale) Fit(Vector2 screen)
    {
        float scale = screen.X / ValleyPainting.Width;
        return (new(0, screen.Y - ValleyPainting.Height * scale), scale);
    }

    private static Widget Layer(Action<SKCanvas> paint) => new Widget().Cached().Skinned(new((c, layer) =>
    {
        var (corner, scale) = Fit(layer.Size);
        using var place = c.At(corner.X, corner.Y, scale);
        paint(c);
    }));

    private static Widget Cloud(float scale) => new Widget().Size(72 * scale, 28 * scale).Float(Anchor.TopLeft).Cached()
        .Skinned(new((c, cloud) => c.Cloud(cloud.Box.MidX, cloud.Box.Bottom - 1, scale)));
}
