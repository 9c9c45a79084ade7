namespace Tarvel.Art.Landscapes;

/// <summary>Steps around an outline, for what is set along the edge of a plot.</summary>
internal static class OutlineWalk
{
    /// <summary>Points about a step apart, some way inside the outline, each with the direction of its side.</summary>
    public static IEnumerable<(Vector2 Point, Vector2 Along)> Walk(this Polygon outline, float step, float inset)
    {
        float turn = MathF.Sign(outline.Sides.Sum(side => Vector2.Dot(side.From.Perpendicular(), side.To)));
        float run = 0;
        foreach (var (from, to) in outline.Sides.Where(side => side.From != side.To))
        {
            float length = Vector2.Distance(from, to);
            var along = (to - from) / length;
            for (; run < length; run += step)
            {
                var point = from + along * run + along.Perpendicular() * turn * inset;
                if (outline.Depth(point) > inset * .7f - .01f)
                    yield return (point, along);
            }

            run -= length;
        }
    }
}
