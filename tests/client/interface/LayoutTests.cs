namespace Tarvel.Tests.Interface;

public sealed class LayoutTests
{
    private const string Paragraph = "Discs stir only the topsoil before the drill passes, which is quicker than ploughing.";

    [Fact]
    public void GrowingChildrenShareWhatIsLeftAndRespectTheirMinimum()
    {
        using var easel = new Easel();
        var row = easel.Show(Row(Space(100), Spacer(), new Widget().Grow(3), Space(50).Hidden()).Gap(10).Width(520));
        Assert.Equal([100, 100, 300], row.Children.Take(3).Select(child => child.Size.X));

        row.Children[1].MinWidth(250);
        easel.Tick();
        Assert.Equal([100, 250, 150], row.Children.Take(3).Select(child => child.Size.X));
    }

    [Fact]
    public void ACrowdedRowWrapsItsParagraphAndSparesItsShortLabel()
    {
        using var easel = new Easel();
        var row = easel.Show(Row(Strong(Plain("Tillage")).Keep(out var name), Body(Plain(Paragraph))).Width(300));

        Assert.Equal(name.Layout.Measure().X, name.Size.X);
        Assert.Equal(3 * TextStyles.Body.LineHeight, row.Size.Y);
        Assert.Empty(easel.Surface.Audit());
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(60, true)]
    public void APopInIsAsTallAsItsListUntilTheScreenIsFull(int lines, bool scrolls)
    {
        using var easel = new Easel();
        var list = Scroll(Column(Enumerable.Range(0, lines).Select(_ => Space(40))));
        var frame = easel.Canvas.Root.Add(
            WindowFrame.PopIn("common.yes", "Sun", null, 500, list).WithButtons(MainButton("common.no", null)));
        easel.Tick();

        Assert.Equal(scrolls, list.Range.Y > 0);
        Assert.Equal(scrolls, frame.Size.Y == 720 - 2 * Theme.Margin);
        Assert.Empty(easel.Surface.Audit());
    }

    [Theory]
    [InlineData(1920, 1080, 1280, 720)]
    [InlineData(2560, 720, 2560, 720)]
    [InlineData(640, 640, 1280, 1280)]
    public void TheCanvasFitsAnyWindowAndClicksStillLand(int width, int height, float unitsAcross, float unitsDown)
    {
        using var easel = new Easel();
        int clicks = 0;
        var button = easel.Canvas.Root.Add(Button("common.yes", () => clicks++).At(Anchor.BottomRight));
        easel.Surface.Resize(width, height);
        easel.Hand.Click(button);

        Assert.Equal((unitsAcross, unitsDown, 1), (button.ScreenBounds.Right, button.ScreenBounds.Bottom, clicks));
    }

    [Fact]
    public void TheAuditNamesEachKindOfFault()
    {
        using var easel = new Easel();
        easel.Show(Column(
            Strong(Plain(Paragraph)),
            Strong(Plain(Paragraph)).Verbatim(),
            Row(Space(300)),
            Body("no.such.term"),
            Body("hud.turn"),
            Icon("NoSuchPicture")).Width(200));

        Assert.Collection(
            easel.Surface.Audit(),
            fault => Assert.EndsWith("is cut short", fault),
            fault => Assert.EndsWith("overflows its parent by 100 x 0", fault),
            fault => Assert.EndsWith("has no translation", fault),
            fault => Assert.EndsWith("was not filled", fault),
            fault => Assert.EndsWith("unknown picture NoSuchPicture", fault));
        easel.ExpectError("no.such.term");
    }
}
