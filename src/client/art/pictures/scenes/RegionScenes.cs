/*
 * Paints a coastal farm for a region card by tracing the finished Coast picture onto the canvas
 * and setting a tower, buildings, plants and animals over it. Pictures are fetched by name, so a
 * renamed picture is not caught at compile time.
 */
using static Tarvel.Art.Countryside;
using static Tarvel.Art.Motifs;
using static Tarvel.Art.Sketch;
using static Tarvel.Art.Theme;

namespace Tarvel.Art;

/// <summary>The picture of each region on its scenario's card.</summary>
internal static class RegionScenes
{
    public static readonly Sketch[] All =
    [
        Vista(BrittanyScene),
    ];

    private static void BrittanyScene(SKCanvas c)
    {
        // Has to run first, since it lays the background that the rest stands on.
        Pictures.Get("Coast").Trace(c);
        c.Form("M318 60L321 26H329L332 60Z", White);
        c.Fill("M320 44H330L331 52H319ZM319 26L325 17L331 26Z", Red);
        c.Box(321, 26, 8, 5, 0, GoldLight);
        c.Draw("Farmhouse", 232, 86, 76);
        c.Draw("Hydrangeas", 196, 110, 24);
        c.Draw("Hydrangeas", 268, 110, 22);
        c.Draw("Oak", 298, 98, 58);
        c.Form("M46 124L50 92Q58 82 64 94L68 124Z", Steel);
        Bushes(c, 0, 124, 40, 122, 7);
        c.Draw("BreedingSow", 118, 126, 54);
        c.Draw("Piglet<", 164, 136, 30);
        c.Draw("Piglet", 78, 140, 26);
    }
}
