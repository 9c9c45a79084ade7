namespace Tarvel.Tests.Interface;

public sealed class PointerTests
{
    [Fact]
    public void NoFastClickIsLostOnAButtonOrOnTheWorld()
    {
        using var easel = new Easel();
        int clicks = 0;
        easel.Show(Button("common.yes", () => clicks++));
        foreach (float x in Enumerable.Repeat(20f, 20).Concat(Enumerable.Repeat(600f, 20)))
        {
            easel.Queue(InputKind.PointerDown, x, 20);
            easel.Queue(InputKind.PointerUp, x, 20);
        }
        easel.Tick();
        Assert.Equal(20, clicks);

        var phases = new List<TouchPhase>();
        for (int frame = 0; frame < 50; frame++, easel.Tick())
            phases.AddRange(easel.Surface.World.Touches.Select(touch => touch.Phase));
        Assert.Equal(Enumerable.Range(0, 40).Select(i => i % 2 == 0 ? TouchPhase.Began : TouchPhase.Ended), phases);
    }

    [Theory]
    [InlineData(true, 2, 3)]
    [InlineData(false, 1, 0)]
    public void TheMultiTouchSwitchGovernsSecondFingersAndTheWheel(bool enabled, int touches, float pinch)
    {
        using var easel = new Easel();
        var world = easel.Surface.World;
        world.MultiTouchEnabled = enabled;
        easel.Queue(InputKind.PointerDown, 100, 100, pointer: 1);
        easel.Queue(InputKind.PointerDown, 200, 100, pointer: 2);
        easel.Queue(InputKind.PointerMoved, 90, 100, pointer: 1);
        easel.Queue(InputKind.PointerMoved, 70, 105, pointer: 1);
        easel.Device.Input.Enqueue(new(InputKind.Wheel) { Wheel = 3 });
        easel.Tick(2);

        Assert.Equal((touches, pinch, new Vector2(-30, 5)), (world.Touches.Count, world.Pinch, world.Touches[0].Delta));
    }

    [Fact]
    public void ADisabledButtonIsHoveredButNotClickedAndARoundOneHasNoCorners()
    {
        using var easel = new Easel();
        int clicks = 0, hovers = 0;
        var button = easel.Show(RoundButton(Glyph.Pause, () => clicks++).OnHover(() => hovers++));
        easel.Hand.ClickAt(new(1, 1));
        easel.Hand.Drag(button, new(200, 0));
        button.Enabled = false;
        easel.Hand.ClickAt(new(22, 22));

        Assert.Equal((0, 2), (clicks, hovers));
    }

    [Fact]
    public void AMarkerTakesItsTapsButLeavesPansToTheWorld()
    {
        using var easel = new Easel();
        int clicks = 0;
        var marker = easel.Show(Pressable(() => clicks++).Size(100).Set(button => button.Pointer.SharedWithWorld = true));
        easel.Hand.Drag(marker, new(30, 0));
        Assert.Equal(0, clicks);
        Assert.True(easel.Surface.World.Touches is [{ Phase: TouchPhase.Ended, OverInterface: true }]);

        easel.Hand.Click(marker);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ALongListScrollsByWheelDragAndBarAndBuildsOnlyWhatShows()
    {
        using var easel = new Easel();
        var (hand, clicked) = (easel.Hand, -1);
        var list = easel.Show(
            LongList(() => Enumerable.Range(0, 10_000), 42, i => ListButton(() => clicked = i, Strong(Plain($"{i}"))))
                .Size(300, 212).Margin(0));

        hand.Drag(new Vector2(100, 150), new(100, 50));
        Assert.Equal((100, -1), (list.Scroll.Y, clicked));
        hand.Scroll(-1);
        Assert.Equal(184, list.Scroll.Y);
        hand.Drag(new Vector2(290, 20), new(290, 400));
        hand.Click("9999");

        Assert.Equal(9999, clicked);
        Assert.InRange(list.Content.Children.Count, 4, 6);
    }

    [Fact]
    public void AFailingListenerIsLoggedAndTheNextClickStillCounts()
    {
        using var easel = new Easel();
        int clicks = 0;
        easel.Show(Button("common.yes", () => throw new InvalidOperationException($"click {++clicks}")));
        easel.Hand.Click("Yes");
        easel.Hand.Click("Yes");
        easel.ExpectError("click 1");
        easel.ExpectError("click 2");
    }
}
