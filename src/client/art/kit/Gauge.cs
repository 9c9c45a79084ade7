/*
 * Paints a share as a bar, or as a ring when RingWidth is above 0. Values are cleaned as they are
 * set, so the painting code can rely on 0 to 1. Preview and Marks show on the bar only.
 */
using static Tarvel.Art.Drawing;
using static Tarvel.Art.Paints;
using static Tarvel.Art.Theme;

namespace Tarvel.Art;

/// <summary>A bar or a ring from 0 to 1. The stretch up to <see cref="Preview"/> is hatched: it is not committed yet.</summary>
public sealed class Gauge : Widget
{
    private static readonly Tint Track = Rim.Mix(Sand, .45f);

    public float Value { get; set => SetLook(ref field, Clean(value)); }

    public float Preview { get; set => SetLook(ref field, Clean(value)); }

    public Tint Tint { get; set => SetLook(ref field, value); } = Good;

    /// <summary>Limits, notched under a bar.</summary>
    public IReadOnlyList<(float At, Tint Tint)> Marks { get; set => SetLook(ref field, value); } = [];

    /// <summary>Above 0, the gauge is a ring of this thickness.</summary>
    public float RingWidth { get; init; }

    protected override bool PaintsItself => true;

    /// <summary>
    /// The notches hang 5 units below the bar, which this margin has to cover.
    /// </summary>
    protected override float Overhang => 6;

    protected override void Paint(SKCanvas canvas)
    {
        if (RingWidth > 0)
            PaintRing(canvas, Box.Inset(RingWidth / 2));
        else
            PaintBar(canvas, Box);
    }

    /// <summary>
    /// Clamp would let NaN through, such as the share of an empty total (0 / 0), so it becomes 0
    /// first.
    /// </summary>
    private static float Clean(float value) => float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);

    /// <summary>
    /// Skia counts angles clockwise from the right, so -90 starts the arc at the top; a value of
    /// .25 ends it at the right.
    /// </summary>
    private void PaintRing(SKCanvas c, SKRect r)
    {
        c.DrawOval(r, Pen(Track, RingWidth));
        if (Value > 0)
            c.DrawArc(r, -90, 360 * Value, false, Pen(Tint, RingWidth));
    }

    private void PaintBar(SKCanvas c, SKRect r)
    {
        c.Box(r, r.Height, Track);
        using (c.Within(r, r.Height / 2))
        {
            // Painted before the value, which then covers its left part, so only the stretch
            // between the two stays hatched.
            if (Preview > Value)
            {
                var ahead = r with { Right = r.Width * Preview };
                using var clip = c.Within(ahead, r.Height / 2);
                c.Box(ahead, 0, Tint.Lighter(.6f));
                c.Hatch(ahead, Tint, 7, 2.4f);
            }
            // Starts one height left of the bar, where the clip hides it, so that even a small
            // value keeps its rounded front. On a bar of 200 by 20, .02 runs from -20 to 4 and
            // shows 4 units; 0 shows none.
            c.Box(Rect(-r.Height, 0, r.Height + r.Width * Value, r.Height), r.Height,
                Fade(0, r.Bottom, Tint.Lighter(.2f), Tint.Darker(.04f)));
        }
        // Outside the clip above, which would cut off the notches.
        for (int i = 0; i < Marks.Count; i++)
        {
            float x = MathF.Round(r.Width * Marks[i].At);
            c.Box(x - 1, 0, 2, r.Height, 0, Cream);
            using var place = c.At(x, r.Bottom);
            c.Fill("M0 -2L4.5 5H-4.5Z", Marks[i].Tint);
        }
    }
}
