using PressButton = Tarvel.Platform.Interface.Button;

namespace Tarvel.Tests.Story;

/// <summary>The tutorial's arrow and its hint stand where they hide neither what the step asks for nor what is around it.</summary>
public sealed class TutorialPointerTests
{
    [Theory]
    [InlineData(1366, 768, "fr")]
    [InlineData(1920, 1200, "en")]
    public void TheArrowAndTheHintHideNothingThatAStepNeeds(int width, int height, string language)
    {
        using var game = ScreenGame.Of("bretagne", story: ScreenStory.WithTutorial);
        game.App.Localization.Language = language;
        game.Hand.Surface.Resize(width, height);
        var faults = new List<string>();
        bool Check(string next)
        {
            faults.AddRange(Faults(game).Select(fault => $"before {next}: {fault}"));
            return true;
        }

        game.FollowTutorial(Check);
        game.Pass(.5f);
        game.Hand.Click(game.Get<HighlightManager>().PointedAt!);
        game.Tick(2);
        game.FollowTutorial(Check);
        game.Get<UIManager>().ShowWindow(MenuWindow.Team);
        game.FollowTutorial(Check);

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    // The target, and the arrow for the hint, are never hidden. An arrow over another control would seem to point at it,
    // so it keeps off all that the step's window and those in front of it offer to press. While nothing is dimmed, the
    // player may read or use all of it, so the hint hides none of it either.
    private static IEnumerable<string> Faults(ScreenGame game)
    {
        var surface = game.Hand.Surface;
        surface.Settle();
        var shown = surface.ShownWidgets();
        var target = game.Get<HighlightManager>().PointedAt;
        var arrow = shown.Find(widget => widget.Name == "highlight.arrow");
        var hint = shown.Find(widget => widget.Name == "hint.banner");
        var canvases = surface.Canvases.ToList();
        int floor = target?.Canvas is { } window ? canvases.IndexOf(window) : 0;
        var around = shown.Where(widget => widget.Canvas is { SortingOrder: < CanvasOrder.Highlight } canvas && canvases.IndexOf(canvas) >= floor
            && (target is null || !widget.IsWithin(target) && !target.IsWithin(widget))).ToList();

        foreach (var cover in new[] { arrow, hint }.OfType<Widget>())
        {
            var box = cover.ScreenBounds;
            if (target is not null && Hides(box, target))
                yield return $"{cover} hides the target {target}";
            if (cover == hint && arrow is not null && Hides(box, arrow))
                yield return $"{cover} hides the arrow";
            bool isDimmed = arrow is not null;
            if (cover == hint && isDimmed)
                continue;
            foreach (var other in around.Where(widget => widget is PressButton or TextField || cover == hint && widget is Label { Reading.Length: > 0 }))
            {
                if (Hides(box, other))
                    yield return $"{cover} hides {other.GetType().Name} '{(other as Label)?.Reading ?? other.ToString()}'";
            }
        }
    }

    private static bool Hides(SKRect cover, Widget widget)
    {
        var both = SKRect.Intersect(cover, widget.ScreenBounds);
        return both.Width > 2 && both.Height > 2;
    }
}
