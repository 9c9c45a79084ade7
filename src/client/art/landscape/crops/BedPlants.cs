/*
 * Builds a bed plant from a few coloured solids. Of takes the colours from the crop's style, picks
 * a shape by crop and scales the whole by stage, while the helpers repeat a fruit, frond or bloom
 * three times around the middle. Crops without a shape of their own become a leafy mound with
 * fruit.
 */
using static Tarvel.Art.Models.Kit;
using static Tarvel.Art.Models.Slot;

namespace Tarvel.Art.Landscapes;

/// <summary>One plant of a raised bed. There are few of them and they are seen close up, so they are fuller than those of a field.</summary>
internal static class BedPlants
{
    public static Part[] Of(Planting planting)
    {
        var style = CropStyle.Of(planting.Crop);
        bool isRipe = planting.Stage >= Planting.Ripe;

        // Fruit shows green before it ripens.
        var (leaf, fruit) = (style.ColourAt(planting.Stage), isRipe ? style.Accent ?? style.Ripe : Shoot);
        // The arm for stage 0 must stay first: it catches seedlings of every crop before the crop
        // is looked at.
        Part[] plant = planting.Crop switch
        {
            _ when planting.Stage == 0 => [Blob(Shoot, 0, .2f, 0, .75f, .5f, 4)],
            Crop.Tomato => [Box(Wood, 0, 0, 0, .14f, 2.9f, .14f), Blob(leaf, 0, 1.1f, 0, .68f, 1.25f), .. Fruits(fruit, .55f, 1.5f, .32f)],
            Crop.Peas or Crop.Beans => [Cone(Leaf, 0, 0, 0, .75f, 2.7f, 5), .. Fruits(isRipe ? Shoot : White, .42f, 1.2f, .22f)],
            Crop.Leek or Crop.Carrot => [Cylinder(planting.Crop == Crop.Leek ? White : fruit, 0, 0, 0, .36f, .6f, 5), .. Fronds(leaf)],
            Crop.Sunflower =>
                [Cone(Leaf, 0, 0, 0, .7f, 1.6f, 4), .. Blooms(planting.Stage >= Planting.Grown ? [YellowBloom, Pink, Red] : [Shoot])],
            Crop.Salad => [Blob(leaf, 0, .2f, 0, .72f, .45f, 6), Blob(leaf, 0, .5f, 0, .42f, .4f).Shade(1.35f)],
            Crop.Squash or Crop.Beet or Crop.Cabbage => [Blob(leaf, -.15f, .2f, 0, .75f, .5f), Blob(fruit, .3f, .55f, .1f, .5f, .4f, 6)],
            _ => [Blob(leaf, 0, .3f, 0, .75f, .55f), .. Fruits(fruit, .42f, .72f, .24f)],
        };
        // Stage 0 is half size, stage 1 two thirds, and 3 and 4 full size. Without the cast, 1 / 3
        // would be 0.
        return Move(plant, 0, 0, 0, scale: float.Lerp(.5f, 1, Math.Min(1, planting.Stage / (float)Planting.Grown)));
    }

    /// <summary>
    /// Steps of 2.1 radians, about 120 degrees, spread the three evenly. Heights climb too: y 1.5
    /// with size .32 gives 1.244, 1.5 and 1.756.
    /// </summary>
    private static Part[] Fruits(Slot slot, float reach, float y, float size) =>
        Repeat(3, i => Blob(slot, reach * MathF.Cos(i * 2.1f), y + (i - 1) * size * .8f, reach * MathF.Sin(i * 2.1f), size, sides: 4));

    private static Part[] Fronds(Slot slot) => Repeat(3, i => Cone(slot, 0, .45f, 0, .34f, 1.5f, 3).Turn(x: 22, y: i * 120));

    /// <summary>
    /// The remainder lets a single slot colour all three, as for unopened sunflowers.
    /// </summary>
    private static Part[] Blooms(Slot[] slots) =>
        Repeat(3, i => Blob(slots[i % slots.Length], .4f * MathF.Cos(i * 2.1f), 1.3f + i * .2f, .4f * MathF.Sin(i * 2.1f), .4f, .25f));
}
