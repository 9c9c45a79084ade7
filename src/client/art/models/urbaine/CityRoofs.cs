/*
 * Models the flat-roofed buildings of the city, along with the building site that comes before the
 * timber flats. Each building makes a Shell with no roof rise, takes its FlatTopped parts and
 * hangs details on the front and east walls. Glazed does the repeated work of setting windows: it
 * divides each wall's length by the spacing, drops the fraction, and spreads that many windows at
 * every height given. Details with heights or depths written by hand depend on the shell's numbers
 * and must change with them.
 */
using static Tarvel.Art.Models.Fittings;
using static Tarvel.Art.Models.Kit;
using static Tarvel.Art.Models.Slot;

namespace Tarvel.Art.Models;

/// <summary>The neighbours whose flat roofs take gardens. A field's <c>deckHeight</c> is the height of its shell.</summary>
[ModelSet]
public static class CityRoofs
{
    public static Part[] CitySchool
    {
        get
        {
            var s = new Shell(Brick, Granite, 48, 9, 20, 0);
            // The middle piece is 11 high on a shell of 9, so it rises above the roof. It reaches
            // .6 out from the front wall, which is at 10, and that is why the entrance arch stands
            // at 10.6.
            return
            [
                .. s.FlatTopped, .. s.Plinth(Stone), .. s.Band(Cream, 4.2f, .5f), .. Glazed(s, Pane(2.4f, 2.3f), 4, 1.3f, 5.4f),
                .. s.Front([Box(Cream, 0, 0, .2f, 6, 11, .8f), Wheel(White, 0, 8.6f, .6f, 1.4f, .2f), Box(Dark, 0, 8.6f, .7f, .2f, 1.1f, .1f)], 0, 0),
                .. Move(Arch(Stone, Blue, 3, 4), 0, 0, 10.6f),
            ];
        }
    }

    public static Part[] HousingSlab
    {
        get
        {
            var s = new Shell(White, Granite, 48, 16, 18, 0);
            Slot[] paints = [Orange, Yellow, Blue, Green];
            // Balconies come six to a floor on four floors, by i % 6 and i / 6. Adding i / 6 to
            // the index shifts the paints from floor to floor: the first column gets orange,
            // green, blue and yellow going up, where i alone would only alternate two of them.
            return
            [
                .. s.FlatTopped, .. Glazed(s, Pane(2.4f, 1.7f), 4, 1.2f, 4.2f, 7.2f, 10.2f, 13.2f),
                .. Repeat(24, i => Box(paints[(i + i / 6) % 4], i % 6 * 8 - 20, 3.5f + i / 6 * 3, 9.6f, 4.6f, 1.1f, 1.2f)),
            ];
        }
    }

    public static Part[] Supermarket
    {
        get
        {
            var s = new Shell(Steel, Granite, 50, 7, 24, 0);
            // The awning is 24 wide and centred at -6, so it covers the four panes from -15 to 3
            // and leaves the wall around the sign at 14 free.
            return
            [
                .. s.FlatTopped, .. s.Band(Red, 5, 1.3f), .. s.Front(Pane(5, 3.2f), .3f, -15, -9, -3, 3), .. s.Front(Awning(Red, 24, 2.6f), 4.3f, -6),
                .. s.Front(Sign(Yellow, CityFarm.TomatoEmblem), 1.8f, 14), .. s.East(BarnDoor(Sheet, 3.5f, 4), 0, 0),
            ];
        }
    }

    public static Part[] SportsHall
    {
        get
        {
            var s = new Shell(Plank, Granite, 30, 8, 20, 0);
            // The east wall of 20 at a spacing of 3 takes six windows, the fraction being dropped,
            // so they stand slightly more than 3 apart.
            return [.. s.FlatTopped, .. s.Plinth(), .. Glazed(s, Pane(1.6f, 5.4f), 3, 1.4f)];
        }
    }

    public static Part[] OfficeBlock
    {
        get
        {
            var s = new Shell(Glass, Granite, 32, 15, 22, 0);
            Part[] mullion = [Box(Steel, 0, 0, 0, .3f, 15, .4f)];
            // Each band is .7 high and ends on a multiple of 3; the fifth ends at 15, the shell's
            // height. The mullions are also 15 high, so a new height means changing both.
            return
            [
                .. s.FlatTopped, .. Enumerable.Range(1, 5).SelectMany(floor => s.Band(White, floor * 3 - .7f, .7f)),
                .. s.Front(mullion, 0, Spread(32, 9)), .. s.East(mullion, 0, Spread(22, 6)),
            ];
        }
    }

    public static Part[] PublicLibrary
    {
        get
        {
            var s = new Shell(Stone, Granite, 28, 7, 18, 0);
            return
            [
                .. s.FlatTopped, .. s.Plinth(), .. s.Quoins(), .. s.Front(Arch(Cream, Glass, 2.6f, 4.6f), .6f, Spread(20, 5)),
                .. s.East(Arch(Cream, Glass, 2.6f, 4.6f), .6f, Spread(10, 3)),
            ];
        }
    }

    public static Part[] TimberFlats
    {
        get
        {
            var s = new Shell(Plank, Granite, 34, 13, 22, 0);
            Part[] balcony = [Box(White, 0, 0, .8f, 5, .9f, 1.6f), .. Pair(k => Blob(Hedge, k * 1.4f, 1.1f, 1.1f, .8f, .6f).Shade(1.2f))];
            // Rows of three and two balconies alternate, so none hangs right above another on the
            // next floor. Each row starts .8 below a row of windows.
            return
            [
                .. s.FlatTopped, .. s.Band(White, 0, 3.2f), .. Glazed(s, Pane(2.4f, 2), 4, .8f, 4.2f, 7.2f, 10.2f),
                .. s.Front(balcony, 3.4f, -12, 0, 12), .. s.Front(balcony, 6.4f, -6, 6), .. s.Front(balcony, 9.4f, -12, 0, 12),
            ];
        }
    }

    /// <summary>What stands where <see cref="TimberFlats"/> will.</summary>
    public static Part[] CraneSite =>
    [
        Box(Dirt, 0, 0, 0, 36, .1f, 24), Box(Granite, 0, 3.2f, 0, 28, .4f, 17), Box(Granite, -7, 6.6f, 0, 14, .4f, 17),
        .. Repeat(15, i => Box(Wood, i % 5 * 6.6f - 13.2f, 0, i / 5 * 7.8f - 7.8f, .7f, i % 5 < 3 ? 9 : 5.5f, .7f)),
        Box(Yellow, 16, 0, -9, 1.2f, 24, 1.2f), Box(Yellow, 7, 22, -9, 30, .9f, .9f), Box(Granite, 20.5f, 20.4f, -9, 3, 1.7f, 1.6f),
        Box(White, 15, 20.4f, -8, 1.8f, 1.6f, 1.6f), Box(Dark, -2, 13, -9, .12f, 9, .12f), Box(Wood, -2, 12.2f, -9, 5, .8f, 1.4f),
        .. Row([Box(GreenSheet, 0, 0, 0, 11, 2, .2f)], 0, 12, -12, 12),
    ];

    /// <summary>Rows of windows at some heights, about so far apart, on the two walls in sight.</summary>
    internal static Part[] Glazed(Shell shell, Part[] window, float spacing, params float[] heights) =>
    [
        .. heights.SelectMany(y => shell.Front(window, y, Spread(shell.Width - spacing, (int)(shell.Width / spacing)))),
        .. heights.SelectMany(y => shell.East(window, y, Spread(shell.Depth - spacing, (int)(shell.Depth / spacing)))),
    ];
}
