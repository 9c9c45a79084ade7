using Tarvel.Tests.Art;

namespace Tarvel.Tests.Interface;

public sealed class PaintingTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1700, 1000)]
    public void RepaintingOnlyWhatChangedLeavesNoTrace(int width, int height)
    {
        using var easel = new Easel();
        var hand = easel.Hand;
        easel.Surface.Resize(width, height);
        easel.Scene.Add(new Tooltip());
        var window = easel.Scene.Add(new KitSampler());
        Action[] moves =
        [
            window.Open,
            () => hand.Click("Companion crop"),
            () => hand.Hover("Direct drilling"),
            () => hand.Click("Vendre"),
            () => hand.Click("Insured"),
            () => hand.Type("Name", "Élodie"),
            () => hand.Click("Français"),
            () => hand.Click("English"),
            () => hand.Drag(hand.Find("Barley"), new(0, -95)),
            () => easel.App.Localization.Language = Localization.French,
            window.Close,
        ];
        foreach (var (step, move) in moves.Index())
        {
            move();
            for (int frame = 0; frame < 4; frame++)
            {
                easel.Tick(seconds: .15f);
                easel.Surface.Render();
            }
            byte[] patched = easel.Surface.Bitmap.Bytes;
            easel.Surface.Resize(1, 1);
            easel.Surface.Resize(width, height);
            easel.Surface.Render();

            // A curve that a dirty rectangle cuts is antialiased a shade differently.
            int wrong = patched.Zip(easel.Surface.Bitmap.Bytes).Count(pair => Math.Abs(pair.First - pair.Second) > 48);
            Assert.True(wrong < 16, $"{wrong} bytes differ after move {step}");
        }
    }

    [Fact]
    public void ACanvasPaintedWithTheWorldLiesUnderAllTheOthersWhateverItsOrder()
    {
        using var easel = new Easel();
        var world = easel.Scene.Add(new Canvas(sortingOrder: 1000) { InWorld = true });
        world.Root.Add(new Widget().Skinned(Skins.Flat(Theme.Critical)).Float(Anchor.TopLeft, 100, 100).Size(200, 200));
        easel.Show(new Widget().Skinned(Skins.Flat(Theme.EconomyBlue)).Size(200, 200));
        easel.Surface.Render();

        // The middle of the first square is covered by the second; its far corner is not.
        var (covered, clear) = (new SKPointI(150, 150), new SKPointI(250, 250));
        Assert.Equal((SKColor)Theme.EconomyBlue, easel.Surface.Bitmap.GetPixel(covered.X, covered.Y));
        Assert.Equal(0, easel.Surface.Bitmap.GetPixel(clear.X, clear.Y).Alpha);
        Assert.Equal((SKColor)Theme.Critical, easel.Surface.WorldBitmap!.GetPixel(covered.X, covered.Y));

        world.Owner.SetActive(false);
        easel.Surface.Render();
        Assert.Equal(0, easel.Surface.WorldBitmap!.GetPixel(clear.X, clear.Y).Alpha);
    }

    [Fact]
    public void AStillScreenAndAMovingMarkerAllocateNothing()
    {
        using var farm = new ScreenFarm();
        var surface = farm.Hand.Surface;
        var marker = farm.Scene.Add(new Canvas()).Root.Add(Medallion("Wheat", 50).Float(Anchor.TopLeft, 300, 300).Cached());
        farm.Hand.Hover("MarketMenu");
        farm.Pass(1);

        // Twenty frames, and the number of rectangles that the last of them repainted.
        int rectangles = 0;
        void Frames(float step)
        {
            for (int frame = 0; frame < 20; frame++)
            {
                marker.Offset += new Vector2(step, 0);
                farm.Tick();
                rectangles = surface.Render().Count;
            }
        }

        Frames(step: 3);
        Assert.Equal((0L, 1), (Allocations.LeastOf(() => Frames(step: 3)), rectangles));
        Assert.Equal((0L, 0), (Allocations.LeastOf(() => Frames(step: 0)), rectangles));
    }
}
