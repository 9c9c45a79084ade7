/*
 * Draws the houses, plants, water fittings and animals of a dry southern landscape on a square of
 * about 100 units. `All` offers the private drawing methods, and `CanalGate` is the one that takes
 * its colour from outside. Four shared tints hold the building and metal colours, other shades are
 * written in place. Methods paint from back to front, and some fetch a finished picture by name,
 * as the dry stone wall does with the olive grove.
 */
using static Tarvel.Art.Drawing;
using static Tarvel.Art.Motifs;
using static Tarvel.Art.Paints;
using static Tarvel.Art.Sketch;
using static Tarvel.Art.Theme;

namespace Tarvel.Art;

/// <summary>The buildings, plants and waterworks of the dry south.</summary>
internal static class ProvencePictures
{
    /// <summary>
    /// `Limestone` serves the sheepfold, the borie, the wall and the canal gate, and `CanalTile`
    /// serves both tiled roofs, so a change here shows in several pictures at once.
    /// </summary>
    private static readonly Tint Ochre = 0xF0BE78, CanalTile = 0xCF7448, Limestone = 0xDCCDAE, Copper = 0xD9823F;

    public static readonly Sketch[] All =
    [
        Thing(Mas), Thing(Sheepfold), Thing(Borie), Thing(DryStoneWall), Thing(Cypress), Thing(OliveGrove), Thing(Almond), Thing(Melon),
        Thing(Chickpea), Thing(Sainfoin), Dyed(CanalGate, Water), Thing(DripLine), Thing(Borehole), Thing(Alembic), Thing(Mistral),
        Thing(GuardDog),
    ];

    private static void Mas(SKCanvas c)
    {
        // The side wing comes first because the main house, which ends at x 65, has to cover the
        // wing's left edge at x 62.
        c.Block(62, 58, 33, 34, 0, Ochre.Deeper(.08f));
        c.Form("M60 46H92L99 60H60Z", CanalTile);
        c.Block(7, 36, 58, 56, 0, Ochre);
        c.Form("M1 38L9 20H63L71 38Z", CanalTile);
        c.Stroke("M17 22L13 36M28 22L26 36M39 22V36M50 22L52 36M59 22L63 36", CanalTile.Deeper(.25f), 1.8f);
        c.Block(29, 68, 14, 24, 2, Blue);
        c.Fill("M71 92V78Q79 66 87 78V92Z", Blue.Deeper(.2f));
        // Each entry is the top left corner of a window. The glass is 6 wide and starts 4 in from
        // the edge of a 14 wide blue box, so 4 units of blue remain on both sides as shutters.
        foreach (var (x, y) in new[] { (12, 45), (45, 45), (12, 68), (47, 68) })
        {
            c.Box(x, y, 14, 13, 1, Blue);
            c.Box(x + 4, y + 1, 6, 11, 0, Glass);
        }
    }

    private static void Sheepfold(SKCanvas c)
    {
        c.Block(7, 44, 86, 48, 0, Limestone);
        c.Form("M0 47L12 24H88L100 47Z", CanalTile);
        c.Stroke("M22 26L16 45M36 26L33 45M50 26V45M64 26L67 45M78 26L84 45", CanalTile.Deeper(.25f), 1.8f);
        c.Fill("M26 92V70Q50 38 74 70V92Z", Muck.Deeper(.3f));
        // At size 44 the sheep fills x 28 to 72, just inside the doorway that runs from 26 to 74.
        c.Draw("Sheep", 50, 74, 44);
    }

    private static void Borie(SKCanvas c)
    {
        c.Form("M10 92Q10 40 50 12Q90 40 90 92Z", Limestone);
        // The two lowest courses break off between x 32 and 68 to leave room for the door and its
        // lintel.
        c.Stroke("M36 28H62M24 42H48M56 42H76M18 56H40M50 54H82M14 70H32M68 70H86M12 82H30M68 82H88", Limestone.Deeper(.3f), 2.4f);
        c.Box(39, 64, 22, 28, 1, Iron);
        c.Block(34, 59, 32, 7, 1, Steel);
    }

    private static void DryStoneWall(SKCanvas c)
    {
        c.Draw("OliveGrove", 52, 30, 56);
        // Lays the wall from the bottom up, with 4, 3 and 4 stones. The middle row is shifted by
        // 11, about half the step of 23, so its joints do not line up with the others. Stones of
        // 22 by 13 on steps of 23 by 14 leave a joint of 1 unit, and the shade cycles through 0,
        // .1 and .2.
        for (int row = 0; row < 3; row++)
        {
            for (int i = 0; i < 4 - row % 2; i++)
                c.Block(4 + i * 23 + row % 2 * 11, 79 - row * 14, 22, 13, 4, Limestone.Deeper((i + row) % 3 * .1f));
        }
    }

    private static void Cypress(SKCanvas c)
    {
        c.Box(47, 82, 6, 11, 1, Soil);
        c.Form("M50 2Q70 44 64 74Q60 87 50 87Q40 87 36 74Q30 44 50 2Z", 0x38744C);
    }

    private static void OliveGrove(SKCanvas c)
    {
        c.Stroke("M46 90Q54 74 42 56M54 90Q48 72 64 56", Soil, 8);
        c.Ball(26, 48, 22, 16, 0x8FA872);
        c.Ball(74, 46, 22, 16, 0x7F9A66);
        c.Ball(50, 32, 28, 21, 0x9DB580);
        // The olives follow the three crowns, which would otherwise cover them.
        foreach (var (x, y) in new[] { (22, 50), (40, 30), (58, 24), (54, 42), (76, 48) })
            c.Oval(x, y, 3, 4, 0x4A3F5C);
    }

    private static void Almond(SKCanvas c)
    {
        c.Leaf(56, 60, 42, 56, 10, Green);
        c.Form("M36 14Q68 46 58 76Q52 92 36 92Q20 92 14 76Q6 46 36 14Z", Wood);
        c.Stroke("M28 46Q22 64 28 80M37 38V82M46 48Q52 64 46 80", Wood.Deeper(.3f), 2.2f);
        c.Form("M92 56Q90 88 70 92Q56 93 56 80Q60 62 92 56Z", 0xF3DFB8);
    }

    private static void Melon(SKCanvas c)
    {
        c.Ball(42, 52, 35, 34, 0xC9D28E);
        c.Stroke("M42 19V85M38 19Q6 50 32 84M46 19Q78 50 52 84", DeepGreen, 2.6f);
        // The slice is laid over the whole melon. The orange starts 5 units inside the green at
        // both sides and ends 6 above its bottom, and what is left of the green is the rind.
        c.Fill("M36 66H98Q92 94 67 94Q42 94 36 66Z", Green);
        c.Fill("M41 66H93Q88 88 67 88Q46 88 41 66Z", Orange);
    }

    private static void Chickpea(SKCanvas c)
    {
        c.Stroke("M50 66Q48 36 62 10", DeepGreen, 3);
        // `i / 2` is a whole-number division, so two passes share one spot on the stem: passes 2
        // and 3 both give x 52.6 and y 41. Rewriting it as `i * 1.3f` would tear the left and
        // right leaf apart.
        for (int i = 0; i < 8; i++)
            c.Leaf(50 + i / 2 * 2.6f, 52 - i / 2 * 11, i % 2 == 0 ? -70 : 75, 22, 6, Green);
        foreach (var (x, y) in new[] { (50, 66), (28, 78), (72, 78), (50, 82) })
        {
            c.Ball(x, y, 13, 12, 0xE6C58A);
            c.Disc(x + 8, y - 9, 3.5f, 0xE6C58A);
        }
    }

    private static void Sainfoin(SKCanvas c)
    {
        foreach (var (x, top) in new[] { (26, 28), (50, 8), (74, 24) })
        {
            // The path text is built from whole numbers. A fraction would be written with the
            // decimal sign of the current culture, and a comma there would change the path.
            c.Stroke($"M50 92Q{x} 76 {x} {top + 20}", DeepGreen, 3);
            // The florets climb in steps of 8 while their half width shrinks from 10 to 4; a sixth
            // pass would bring it to zero.
            for (int i = 0; i < 4; i++)
                c.Ball(x, top + 27 - i * 8, 10 - i * 2, 6, i % 2 == 0 ? 0xE2709A : 0xF09AB8);
        }

        c.Leaf(50, 90, -65, 34, 8, Green);
        c.Leaf(50, 90, 65, 34, 8, Green);
    }

    private static void CanalGate(SKCanvas c, Tint flow)
    {
        // The water behind the gate is a deeper shade of `flow` than the water in front, so both
        // follow the chosen colour.
        c.Box(22, 52, 56, 26, 0, flow.Deeper(.15f));
        c.Block(26, 32, 48, 30, 2, Wood);
        c.Block(10, 26, 17, 54, 2, Limestone);
        c.Block(73, 26, 17, 54, 2, Limestone);
        c.Stroke("M50 34V12M16 24H84", Iron, 4);
        c.Stroke("M36 11H64", Red, 6);
        // The outflow starts between the posts, at x 27 to 73, and is drawn after them so that it
        // spreads over their feet.
        c.Form("M27 70H73L94 92H6Z", flow);
        c.Stroke("M38 76L32 86M50 76V87M62 76L68 86", flow.Lighter(.5f), 2.6f);
    }

    private static void DripLine(SKCanvas c)
    {
        c.Block(4, 80, 92, 12, 4, Soil);
        c.Stroke("M6 18H94", Iron, 8);
        // Fitting, drop and leaves all hang on the same x, with the 12 wide fitting centred by
        // starting 6 to the left.
        foreach (int x in new[] { 28, 72 })
        {
            c.Box(x - 6, 11, 12, 15, 2, Red);
            c.Draw("Drop", x, 40, 24);
            c.Leaf(x, 82, -40, 28, 9, Green);
            c.Leaf(x, 82, 40, 28, 9, DeepGreen);
        }
    }

    private static void Borehole(SKCanvas c)
    {
        c.Block(6, 50, 88, 42, 4, Soil);
        c.Oval(50, 82, 34, 8, Water);
        c.Stroke("M50 14V82", Steel, 6);
        c.Stroke("M28 50L50 8L72 50M36 36H64", Red, 4);
        // Painted last to cover the feet of the derrick at y 50 and the top edge of the soil.
        c.Box(4, 47, 92, 6, 3, Straw);
    }

    private static void Alembic(SKCanvas c)
    {
        // The pipe goes first, as both ends lie inside later shapes, the still's head and the
        // purple jar, which hide them.
        c.Stroke("M34 28Q36 6 56 14Q78 24 80 58", Copper.Deeper(.15f), 6);
        c.Ball(34, 34, 13, 12, Copper);
        c.Ball(34, 62, 27, 23, Copper);
        c.Block(10, 76, 48, 16, 2, Iron);
        c.Draw("Blaze", 34, 83, 16);
        c.Block(68, 56, 24, 36, 5, Purple);
    }

    private static void Mistral(SKCanvas c)
    {
        c.Stroke("M64 92L66 80", Soil, 6);
        // Uses the same green as `Cypress`, written out again, so a new colour has to be set in
        // both places.
        c.Form("M96 10Q90 56 78 78Q72 88 62 84Q52 78 56 64Q64 34 96 10Z", 0x38744C);
        c.Stroke("M4 30H44Q58 30 56 18Q52 8 42 16M10 48H54M4 66H34Q46 66 44 77Q40 86 32 79", Blue, 5);
    }

    private static void GuardDog(SKCanvas c)
    {
        Tint coat = 0xEFE6D2;
        c.Stroke("M18 54Q2 42 14 28", coat.Deeper(.1f), 10);
        c.Stroke("M24 66V88M36 66V88M56 66V88M67 64V88", coat.Deeper(.12f), 9);
        c.Ball(45, 58, 31, 18, coat);
        // The collar comes between body and head so that the head covers its upper end.
        c.Stroke("M60 44L76 55", Red, 5);
        c.Ball(73, 35, 17, 16, coat);
        c.Ball(87, 41, 10, 7, coat);
        c.Oval(64, 36, 6, 11, Burlap);
        c.Disc(79, 31, 2.4f, Iron);
        c.Disc(95, 39, 3.4f, Iron);
    }
}
