/*
 * Paints two farm landscapes and hands them to Vista, which builds the entries of All. The shapes
 * go down from back to front, sky first and near ground later, so a later shape covers the foot of
 * an earlier one. The ground paths run from x 0 to 360 and close at y 160.
 */
using static Tarvel.Art.Countryside;
using static Tarvel.Art.Sketch;

namespace Tarvel.Art;

/// <summary>Landscapes with an empty foreground, for the picture of a thing to stand in.</summary>
internal static class OpenScenes
{
    public static readonly Sketch[] All = [Vista(FieldBackdrop), Vista(YardBackdrop)];

    private static void FieldBackdrop(SKCanvas c)
    {
        Sky(c, 0xA8D8EA, 0xFDF0CC, 292, 44);
        c.Fill("M0 96Q90 78 190 92T360 86V160H0Z", Ripe);
        House(c, 282, 96, .5f, Roof);
        c.Tree(312, 97, .6f);
        c.Tree(52, 92, .8f);
        Bushes(c, 66, 90, 124, 89, 5);
        Field(c, "M0 108Q150 92 360 106V160H0Z", Meadow, 180, 30);
    }

    private static void YardBackdrop(SKCanvas c)
    {
        Sky(c, 0xA8D8EA, 0xEAF6DC, 62, 40);
        c.Fill("M0 94Q120 80 360 92V160H0Z", Meadow);
        House(c, 282, 104, 1, Slate);
        c.Tree(330, 108, 1.1f, apples: true);
        Bushes(c, 0, 96, 100, 92, 6);
        // Comes after the house and bushes but before the fence, whose posts end between y 118 and
        // 125, on this grass.
        c.Fill("M0 120Q170 100 360 120V160H0Z", Grass);
        c.Stroke("M0 112L104 105M0 120L104 112M22 106v19M48 104v18M74 102v18M100 100v18", Stone, 2.6f);
        Flowers(c, 140, 157);
    }
}
