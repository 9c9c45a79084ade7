/*
 * Turns a field's outline and furrow direction into one rounded path. It lays evenly spaced lines
 * across the field, keeps the longest stretch of each inside the outline, and joins the stretches
 * in alternating directions. The result is empty of passes when no stretch is long enough.
 */
namespace Tarvel.Living;

/// <summary>The way a machine works a field: up and down along the furrows, turning inside the headlands.</summary>
public static class FieldPasses
{
    private const float Width = 11, Headland = 6, ShortestPass = 6;

    public static Vector2[] Over(Polygon field, Vector2 along)
    {
        var across = along.Perpendicular();
        var (first, last) = field.Extent(across);
        // A field 40 across gets 3 passes, about 13.3 apart; one narrower than 11 still gets one.
        int passes = Math.Max(1, (int)((last - first) / Width));
        List<Vector2> corners = [];
        for (int pass = 0; pass < passes; pass++)
        {
            var origin = across * float.Lerp(first, last, (pass + .5f) / passes);
            var (from, to) = field.Spans(origin, along).DefaultIfEmpty().MaxBy(span => span.To - span.From);
            // Both ends move inwards by whole units until they lie at least 3 deep in the field. A
            // line with no span starts as 0 to 0 and is skipped below.
            while (from < to && field.Depth(origin + along * from) < Headland / 2)
                from++;
            while (from < to && field.Depth(origin + along * to) < Headland / 2)
                to--;
            if (to - from < ShortestPass + Headland)
                continue;
            Vector2 start = origin + along * (from + Headland / 2), end = origin + along * (to - Headland / 2);
            // Counting corners kept, not passes tried, holds the alternation when a pass is
            // skipped.
            corners.AddRange(corners.Count % 4 == 0 ? [start, end] : [end, start]);
        }

        return Trail.Rounded(corners, Width / 2, steps: 5);
    }
}
