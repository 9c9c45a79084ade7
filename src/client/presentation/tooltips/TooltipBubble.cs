/*
 * Places a tooltip's bubble beside its subject and paints a tail towards it. PointAt measures the
 * bubble, so the content must be filled in first; it then sets Offset and Aim, from which
 * PaintBubble picks the tail's edge.
 */
namespace Tarvel.Presentation;

/// <summary>The dark bubble of a tooltip. It stands beside its subject, never over it, and stays on the screen.</summary>
internal sealed class TooltipBubble : Column
{
    private const float TailLength = 9;
    private const float Distance = TailLength + 4;
    private const float ScreenMargin = 8;

    public TooltipBubble() =>
        this.Gap(4).Pad(14, 10).Float(Anchor.TopLeft).Named("tooltip").Skinned(new(PaintBubble, Theme.Floating.Reach));

    private Vector2 Aim { get; set => SetLook(ref field, value); }

    /// <summary>Above the subject if there is room, else below, else to the side that has more.</summary>
    public void PointAt(SKRect subject, Vector2 screen)
    {
        var size = Layout.Measure();
        var centre = new Vector2(subject.MidX, subject.MidY);
        var corner = centre - size / 2;
        // A bubble 40 high just fits above a subject whose top is at 61: 61 - 13 - 40 = 8.
        if (subject.Top - Distance - size.Y >= ScreenMargin)
            corner.Y = subject.Top - Distance - size.Y;
        else if (subject.Bottom + Distance + size.Y <= screen.Y - ScreenMargin)
            corner.Y = subject.Bottom + Distance;
        else
            corner.X = centre.X < screen.X / 2 ? subject.Right + Distance : subject.Left - Distance - size.X;
        // The margin is applied last, so a bubble too big for the screen keeps its top left corner
        // visible.
        Offset = Vector2.Round(Vector2.Max(new(ScreenMargin), Vector2.Min(corner, screen - size - new Vector2(ScreenMargin))));
        // Measured after clamping, so the tail still finds the subject when the bubble was
        // shifted.
        Aim = centre - Offset;
    }

    private void PaintBubble(SKCanvas c, Widget bubble)
    {
        c.Shadow(Box, Theme.RadiusSmall, Theme.Floating);
        c.Box(Box, Theme.RadiusSmall, Theme.ForestDeep);
        c.Outline(Box, Theme.RadiusSmall, Theme.Mist.Alpha(.25f), 1);

        var along = Vector2.Max(new(18), Vector2.Min(Aim, Size - new Vector2(18)));
        var (x, y, degrees) = Aim.Y > Size.Y ? (along.X, Size.Y, 0f)
            : Aim.Y < 0 ? (along.X, 0, 180)
            : Aim.X < 0 ? (0, along.Y, 90)
            : (Size.X, along.Y, 270);
        using var place = c.At(x, y, TailLength, degrees);
        // The tail's base starts inside the box, covering the outline there.
        c.Fill("M-1.1 -.2L0 1L1.1 -.2Z", Theme.ForestDeep);
    }
}
