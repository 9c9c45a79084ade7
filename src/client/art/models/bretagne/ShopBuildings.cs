/*
 * Builds the farm shop, its cutting room and its vending lockers as arrays of parts. The two
 * buildings each start from a local Shell that places doors, panes and awnings on its own walls,
 * while the lockers are plain boxes set out by index. The shop also borrows the pig sign from
 * PigBuildings, so a change there shows here.
 */
using static Tarvel.Art.Models.Fittings;
using static Tarvel.Art.Models.Kit;
using static Tarvel.Art.Models.Slot;

namespace Tarvel.Art.Models;

/// <summary>The farm shop and its annexes.</summary>
[ModelSet]
public static class ShopBuildings
{
    public static Part[] FarmShop
    {
        get
        {
            var shell = new Shell(White, Slate, 12, 4.8f, 8, 3.8f);
            return
            [
                .. shell.Closed, .. shell.Plinth(), .. shell.Quoins(), .. shell.Front(Door(Red, White), 0, 0),
                .. shell.East(Window(Red), 5, 0),
                .. shell.Front(Pane(3, 1.9f, Red), 1, -3.3f, 3.3f), .. shell.Front(Awning(Red, 11.4f, 2.2f), 4.1f, 0),
                .. Move(PigBuildings.PigSign(GreenSheet), 0, 5.7f, 3.9f, 0, 1.35f), .. shell.Ridge(Chimney(White), -5.2f),
                .. Row(Clutter.Crate(Red), 0, 7, -4.6f, 3), .. Row(Clutter.Crate(Green), 0, 7, -3),
                .. Row(Clutter.Crate(Orange), 0, 7, 4.6f),
            ];
        }
    }

    public static Part[] CuttingRoom
    {
        get
        {
            // The steel box on the roof starts at 3.8, the shell's height, and the dark discs at
            // 4.9, the top of that box.
            var shell = new Shell(White, Zinc, 6, 3.8f, 6.6f, 0);
            return
            [
                .. shell.FlatTopped, .. shell.Plinth(), .. shell.Band(Red, 3.2f, .4f), .. shell.Front(Door(Steel, White), 0, 1.2f),
                .. shell.Front(Pane(1.6f, 1.2f), 1.5f, -1.6f), .. shell.East(Pane(3.6f), 1.7f, 0), Box(Steel, 0, 3.8f, 0, 3.4f, 1.1f, 1.8f),
                .. Pair(k => Cylinder(Dark, k * .8f, 4.9f, 0, .65f, .08f, 8)),
            ];
        }
    }

    /// <summary>
    /// The twelve doors fill four columns (i % 4) and three rows (i / 4, whole division). Door 7 is
    /// in column 3, row 1, at x 1.57 and height 1.15; it is yellow, as is door 2.
    /// </summary>
    public static Part[] VendingLockers =>
    [
        Box(Red, 0, -.2f, 0, 4.6f, 3.6f, 1.8f), .. Move(Awning(Red, 5, 1.2f), 0, 3.7f, .4f), Box(White, 0, 3.4f, -.2f, 5, .3f, 1.6f),
        .. Repeat(12, i => Box(i % 5 == 2 ? Yellow : White, i % 4 * 1.05f - 1.58f, .3f + i / 4 * .85f, .9f, .85f, .68f, .14f)),
    ];
}
