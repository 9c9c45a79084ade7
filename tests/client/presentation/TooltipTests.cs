/*
 * Checks when tooltips appear, where they are placed and what takes them away. Each test gets an
 * Easel whose scene holds one Tooltip, and hovers or taps a subject before looking for the widget
 * named "tooltip".
 */
namespace Tarvel.Tests.Presentation;

public sealed class TooltipTests : IDisposable
{
    private readonly Easel easel = new();

    public TooltipTests() => easel.Scene.Add(new Tooltip());

    private SyntheticPointer Hand => easel.Hand;

    public void Dispose() => easel.Dispose();

    /// <summary>
    /// The subject sits in a corner or along an edge, where the bubble has least room. The text of
    /// 440 chars is long enough to reach the width limit of .35 * 1280 = 448, and the subject is
    /// disabled, which must not silence its tooltip.
    /// </summary>
    [Theory]
    [InlineData(Align.Start, Align.Start)]
    [InlineData(Align.End, Align.End)]
    [InlineData(Align.End, Align.Stretch)]
    public void ALongTooltipIsNarrowOnScreenAndOffItsSubject(Align x, Align y)
    {
        var text = Plain(string.Concat(Enumerable.Repeat("long words ", 40)));
        var subject = easel.Canvas.Root.Add(new Widget().Width(60).MinHeight(60).At(new(x, y)).Disabled().Tooltip(text));
        Hand.Hover(subject);

        var bubble = Hand.Find("tooltip").ScreenBounds;
        Assert.InRange(bubble.Width, 300, .35f * 1280);
        Assert.True(SKRect.Create(1280, 720).Contains(bubble));
        Assert.False(bubble.IntersectsWith(subject.ScreenBounds));
    }

    [Fact]
    public void TheInnermostTooltipShowsUntilItsSubjectGoes()
    {
        var card = easel.Show(Card(InfoMark(Plain("inner"))).Size(200).Tooltip(Plain("outer")));
        Hand.Hover("info");
        Assert.Equal("inner", Hand.Read("tooltip"));
        Hand.Hover(card);
        Assert.Equal("outer", Hand.Read("tooltip"));

        card.Remove();
        // The pointer has not moved, so it takes a tick to notice that the subject is gone.
        easel.Tick();
        Assert.Null(Hand.TryFind("tooltip"));
    }

    /// <summary>
    /// The first next tap is far off and the second is at (25, 25), half the size of the subject
    /// from the corner. Both rounds share one activator, so it must also open again after closing.
    /// </summary>
    [Fact]
    public void ATapTooltipOutlivesItsOwnTapAndGoesAtTheNext()
    {
        var subject = easel.Show(Space(50));
        var activator = new TooltipActivator(subject, () => Plain("fees"), showTooltipOnTap: true);
        foreach (var nextTap in new[] { new Vector2(600, 600), new Vector2(25, 25) })
        {
            Hand.Click(subject);
            easel.Pass(1);
            Assert.True(activator.Active);
            Hand.ClickAt(nextTap);
            Assert.False(activator.Active);
        }
    }

    [Fact]
    public void AKeyWithTabsShowsThoseThatAreTranslated()
    {
        // The terms must be loaded before the key is shown, as the expected text comes from them
        // with COUNT filled in.
        easel.App.Content.LoadTerms("tooltips");
        Hand.Hover(easel.Show(Space(50).Tooltip(Term("tiny.tabs").With("COUNT", 3))));
        Assert.Equal("Tillage Drawbacks 3 passes", Hand.Read("tooltip"));
    }
}
