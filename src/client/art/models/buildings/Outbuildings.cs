/*
 * Builds the common sheds of a farm: office, cabin, workshop, hay store, garage, stable and coop.
 * Each method takes wall and roof slots, and some a paint slot, but keeps its dimensions fixed,
 * except that Stable grows with its number of stalls. The properties at the top call these methods
 * with one choice of materials, and LorraineHouses calls Office and Coop with its own. A change to
 * a method thus reaches the sheds of more than one region.
 */
using static Tarvel.Art.Models.Fittings;
using static Tarvel.Art.Models.Kit;
using static Tarvel.Art.Models.Slot;

namespace Tarvel.Art.Models;

/// <summary>Sheds that any farm may have. The methods make them in a region's own materials.</summary>
[ModelSet]
public static class Outbuildings
{
    public static Part[] OfficeAnnex => Office(Stone, Slate, Blue);

    public static Part[] StaffCabin => Cabin(Plank, GreenSheet, Yellow);

    public static Part[] RepairShed => Workshop(RedPlank, Sheet);

    /// <summary>
    /// The bales in HayStore stand three to a layer, with i % 3 as the column and i / 3 as the
    /// layer. Bale 4 is at x 0 and height 2.3, set back by .3. Even bales are shaded to .9 so that
    /// neighbours can be told apart.
    /// </summary>
    public static Part[] HayShed => HayStore(Plank, Zinc);

    public static Part[] MachineShed => Garage(Plank, Sheet);

    /// <summary>
    /// The ramp in Coop is 2.3 long and tilted 26 degrees, so it climbs about 2.3 * sin 26 = 1,
    /// which brings it close to the foot of the dark opening.
    /// </summary>
    public static Part[] Henhouse => Coop(RedPlank, Slate);

    /// <summary>
    /// The tap starts inside the vat's wall, at z 1.55 against a radius of 1.7, and reaches out
    /// over the pail, whose rim at .7 stays below it.
    /// </summary>
    public static Part[] RainwaterTank =>
    [
        .. Vessels.Vat(Blue, White, 1.7f, 3.8f), Rod(Steel, new(0, 4.3f, 0), new(2.2f, 6, 0), .16f),
        Box(Yellow, 0, 1, 1.8f, .25f, .25f, .5f), Cylinder(Steel, 0, 0, 2.2f, .35f, .7f, 6, 1.3f),
    ];

    /// <summary>7 by 6.</summary>
    public static Part[] Office(Slot wall, Slot roof, Slot paint)
    {
        var shell = new Shell(wall, roof, 6.6f, 3.8f, 6, 2.6f);
        return
        [
            .. shell.Closed, .. shell.Front(Door(paint, White), 0, -1.8f), .. shell.Front(Pane(2.2f, 1.7f), 1.1f, 1.5f),
            .. shell.Front(FlowerBox, .5f, 1.5f), .. shell.East(Pane(2.6f, 1.5f), 1.3f, 0), .. shell.Slope(Skylight, -1.4f, 1.4f),
        ];
    }

    /// <summary>7 by 4.5, and a porch with a table 3 deep.</summary>
    public static Part[] Cabin(Slot wall, Slot roof, Slot paint)
    {
        // The deck runs from z 2.2 to 5.2 and so tucks just under the front wall at 2.25, leaving
        // no gap. Its top is at .15, the height at which the table is placed.
        var shell = new Shell(wall, roof, 7, 3.5f, 4.5f, 1.5f);
        return
        [
            .. shell.Closed, .. shell.Front(Door(paint, White), 0, 1.9f), .. shell.Front(Window(paint), 1, -1.4f),
            .. shell.East(Pane(), 1.5f, 0), .. shell.Ridge(Move(Vent, 0, 0, 0, 0, .6f), -2), Box(Wood, 0, -.2f, 3.7f, 7, .35f, 3),
            .. Move(Clutter.PicnicTable, -1.5f, .15f, 3.9f, 0, .8f),
        ];
    }

    /// <summary>10 by 7.</summary>
    public static Part[] Workshop(Slot wall, Slot roof)
    {
        // The red chest has its back at z 3.9 - .4 = 3.5, exactly the front wall, so a change of
        // the shell's depth must move it as well. The tyres are also placed by hand.
        var shell = new Shell(wall, roof, 10, 4.6f, 7, 1.9f);
        Part[] spanner = [Box(White, -.8f, .2f, 0, .3f, 1.7f, .4f).Turn(z: -55), Wheel(White, .7f, 1.1f, 0, .42f, .4f, 6)];
        return
        [
            .. shell.Closed, .. shell.Plinth(), .. shell.Slope(Skylight, -3, 0, 3), .. shell.East(Pane(3, 1.2f), 2, 0),
            .. shell.Front([Box(Dark, 0, 0, 0, 4.6f, 3.9f, .3f), Box(Steel, 0, 2.8f, 0, 4.9f, 1.3f, .45f)], 0, -1.8f),
            .. shell.Front(Move(Sign(Blue, spanner), 0, 0, 0, 0, .8f), 2.1f, 2.9f), Box(Red, -2.8f, 0, 3.9f, 1.4f, 1.3f, .8f),
            .. Move(Clutter.Tyres, 3.3f, 0, 4.8f),
        ];
    }

    /// <summary>14 by 8, stacked with bales.</summary>
    public static Part[] HayStore(Slot wall, Slot roof) =>
    [
        .. new Shell(wall, roof, 14, 6.4f, 8, 2).OnPosts,
        .. Repeat(6, i => Box(Straw, i % 3 * 4.2f - 4.2f, i / 3 * 2.3f, -.9f - i / 3 * .3f, 4, 2.25f, 5).Shade(.9f + i % 2 * .1f)),
        .. Row(YardProps.RoundBale, 0, 3, -4.9f, -2.6f, 3.4f, 5.6f), .. Row(YardProps.RoundBale, 1.9f, 3, -3.75f, 4.5f),
    ];

    /// <summary>14 by 8, with a tractor in one bay.</summary>
    public static Part[] Garage(Slot wall, Slot roof) =>
    [
        .. new Shell(wall, roof, 14, 5.4f, 8, 2).OpenFronted, .. Move(Vehicles.GreenTractor, 0, 0, 2.2f, -90, 1.25f),
        .. Move(Clutter.Sacks, -4.5f, 0, 2.8f), .. Move(Clutter.Drums, 4.4f, 0, 3),
    ];

    /// <summary>A row of stalls under a hayloft, 3.4 wide to a stall and 7 deep.</summary>
    public static Part[] Stable(Slot wall, Slot roof, Slot paint, int stalls)
    {
        // The extra 1 leaves half a unit beyond the stalls at each end. Three stalls give a width
        // of 11.2 and doors at -3.4, 0 and 3.4. The loft opening goes on the east gable because it
        // rises from 3.7 to 5.4, above the wall's height of 4.
        var shell = new Shell(wall, roof, stalls * 3.4f + 1, 4, 7, 3);
        return
        [
            .. shell.Closed, .. shell.Front(StableDoor(paint), 0, Spread((stalls - 1) * 3.4f, stalls)),
            .. shell.Ridge(Cupola(Cream, roof), 0),
            .. shell.East([Box(Dark, 0, 0, 0, 1.7f, 1.7f, .3f), Box(Straw, 0, 0, .2f, 1.4f, .7f, .6f)], 3.7f, 0),
        ];
    }

    /// <summary>A henhouse on stilts, 4 by 3, with its ramp.</summary>
    public static Part[] Coop(Slot wall, Slot roof) =>
    [
        .. Move(Hall(wall, roof, 4, 1.1f, 3, 1.3f), 0, 1.9f, 0), Box(Dark, -.7f, 1, 1.5f, .9f, 1.2f, .15f),
        .. Row(Pair(k => Box(Wood, 0, -.2f, k * 1.3f, .3f, 1.2f, .3f)), 0, 0, -1.8f, 1.8f), Box(Cream, 2.3f, 1.2f, 0, .8f, .9f, 2.2f),
        Box(Wood, -.7f, .42f, 2.5f, .9f, .1f, 2.3f).Turn(x: 26), .. Move(Pane(.8f, .6f), 1, 1.6f, 1.5f),
    ];
}
