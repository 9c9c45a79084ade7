/*
 * Furnishes the yard in three passes: the author's props go exactly where they are set, without a
 * test for clear ground, then reeds and tufts are scattered where noise and the ground allow.
 */
namespace Tarvel.Art.Landscapes;

/// <summary>Places the author's props, reeds around the ponds, and tufts in the grass where the camera comes closest.</summary>
internal sealed class YardFurnisher(Landscape landscape, Planter planter)
{
    public void Furnish()
    {
        foreach (var prop in landscape.props)
            planter.Place(prop.Model, prop.At, float.DegreesToRadians(prop.Yaw), prop.Scale);

        foreach (var pond in landscape.ponds)
        {
            Vector2 center = new(pond.X, pond.Y), reach = new(pond.Z * 1.25f + 3);
            foreach (var point in planter.Scatter(center - reach, center + reach, 1.7f))
            {
                // Keeps the reeds to a band of .8 on either side of the waterline, in clumps.
                if (MathF.Abs(planter.EdgesAt(point).Water) < .8f && Noise.Value(point / 7) > .5f)
                    planter.Plant(nameof(Plants.Reeds), point, 1);
            }
        }

        foreach (var point in planter.Scatter(-landscape.yard / 2, landscape.yard / 2, 2.6f))
        {
            // A negative Plot means outside the plots, so no tufts grow in them.
            if (Noise.Value(point / 5) > .78f && planter.IsClear(point, .3f) && planter.EdgesAt(point).Plot < 0)
                planter.Plant(nameof(Plants.Tuft), point, 1, .35f);
        }
    }
}
