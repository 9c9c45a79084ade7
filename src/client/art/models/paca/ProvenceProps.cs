/*
 * Builds the stone, water and field models of the dry hills straight from primitives, with little
 * use of shells. Rows and grids come from Repeat, with positions worked out from the index and
 * shifted so that the model is centred near zero. Several pieces go well below y = 0 so that they
 * still meet the ground on a slope. Tank serves both the basin and its channel.
 */
using static Tarvel.Art.Models.Fittings;
using static Tarvel.Art.Models.Kit;
using static Tarvel.Art.Models.Slot;

namespace Tarvel.Art.Models;

/// <summary>Dry stone and waterworks: how a farm in dry hills keeps its soil and its water.</summary>
[ModelSet]
public static class ProvenceProps
{
    /// <summary>
    /// The two halves meet because the lower one widens to .45 * 1.8 = .81, the radius at which the
    /// upper one starts.
    /// </summary>
    public static Part[] OilJar =>
        [Cylinder(Tile, 0, 0, 0, .45f, .9f, 8, 1.8f), Cylinder(Tile, 0, .9f, 0, .81f, .8f, 8, .55f), Cylinder(Green, 0, 1.7f, 0, .52f, .15f, 8)];

    /// <summary>
    /// The bushes run from x -4.25 to 4.25 and overlap, since they are 1.7 apart with a radius of
    /// 1.
    /// </summary>
    public static Part[] LavenderBorder => Repeat(6, i => Blob(Lavender, i * 1.7f - 4.25f, .3f, 0, 1, .9f, 7));

    /// <summary>
    /// Vines fill ten columns in four rows: i = 23 is column 3, row 2. Melons step by seven columns
    /// and one row, so the twelve look scattered but never share a place, and they are shifted by
    /// .9 and .4 to lie beside the vines.
    /// </summary>
    public static Part[] MelonPatch =>
    [
        .. Repeat(4, i => Box(Bare, 0, 0, i * 2.2f - 3.3f, 20, .2f, 1.6f)),
        .. Repeat(40, i => Blob(Vine, i % 10 * 1.95f - 8.8f, .25f, i / 10 * 2.2f - 3.3f, .85f, .45f)),
        .. Repeat(12, i => Blob(Straw, i * 7 % 10 * 1.95f - 7.9f, .4f, i % 4 * 2.2f - 2.9f, .36f)),
    ];

    public static Part[] StoneFountain =>
        [.. Vessels.Basin(Stone, Water, 2, 1.2f), Cylinder(Stone, 0, 0, 0, .45f, 2.8f, 6), Blob(Stone, 0, 3, 0, .6f)];

    /// <summary>A shepherd's hut, corbelled without mortar.</summary>
    public static Part[] Borie =>
    [
        Cylinder(Stone, 0, -3, 0, 4.3f, 6, 10, .92f), .. Repeat(4, i => Cylinder(Stone, 0, 3 + i * 1.1f, 0, 4.1f - i * .9f, 1.1f, 10, .8f - i * .08f)),
        Box(Dark, 0, -.6f, 3.8f, 1.5f, 2.8f, .8f), Box(Granite, 0, 2.2f, 3.8f, 2.4f, .45f, 1),
    ];

    /// <summary>One step of a terraced hillside, deep enough to stand on a slope.</summary>
    public static Part[] Restanque =>
    [
        .. Repeat(4, i => Box(Stone, i * 3.5f - 5.25f, -2.5f, i % 2 * .12f, 3.6f, 4 + i % 2 * .15f, 1.1f).Shade(1 - i % 2 * .06f)),
        Box(GrassDry, 0, -2.5f, -2.2f, 13.8f, 3.8f, 3.6f), .. Row(Move(Plants.OliveTree, 0, 0, 0, 0, .8f), 1.3f, -2.2f, -4, 3.6f),
    ];

    /// <summary>
    /// The granite block runs from -2 to 0 under the tank, which keeps the tank level where the
    /// ground falls away.
    /// </summary>
    public static Part[] FireCistern => [.. Vessels.Cistern(Green, 1.6f, 6), Box(Red, 2.4f, -1, 2, .5f, 2.8f, .5f), Box(Granite, 0, -2, 0, 4.6f, 2, 7)];

    /// <summary>
    /// Pair inside Row gives four wheels, at x 1.7 and z 1.5 on either side, just outside a body
    /// 2.8 deep.
    /// </summary>
    public static Part[] ShepherdsWagon =>
    [
        .. Move(Hall(Blue, Cream, 5.4f, 1.8f, 2.8f, .7f), 0, 1.9f, 0), .. Move(Pane(1.2f, .9f), 1, 2.2f, 1.4f),
        .. Row(Pair(k => Wheel(Wood, 0, .6f, k * 1.5f, .8f, .25f)), 0, 0, -1.7f, 1.7f), Cylinder(Dark, -1.6f, 4, 0, .16f, 1.3f, 5),
    ];

    /// <summary>A stone tank fed by a channel through a sluice, with its pump house.</summary>
    public static Part[] IrrigationBasin
    {
        get
        {
            // The hut, 4.6 wide at x 9.8, starts at 7.5, just past the basin's outer wall at 7.3.
            // The channel is 8 long and centred at -11, so it ends at -7 on the basin's wall,
            // where the gate stands.
            var hut = new Shell(Ochre, Tile, 4.6f, 3.6f, 4.6f, 1.2f);
            return
            [
                .. Tank(14, 9, 1.5f), .. Move(Tank(8, 1.8f, 1.1f), -11, 0, 0), .. Pair(k => Box(Dark, -7, 0, k * .9f, .25f, 3.4f, .25f)),
                Box(Red, -7, 1.4f, 0, .16f, 1.3f, 1.7f), Cylinder(Red, -7, 3.4f, 0, .9f, .16f),
                .. Move([.. hut.Closed, .. hut.Front(Door(Blue, Cream), 0, 0)], 9.8f, 0, -1.5f),
            ];
        }
    }

    public static Part[] WinterReservoir => [.. Vessels.Basin(Stone, Water, 4.6f, 2.2f), .. Move(Ladder(Steel, 2.6f), 0, 0, 5)];

    /// <summary>
    /// The four legs start at the corners of the pad and meet at y 7, where the red head covers the
    /// joint.
    /// </summary>
    public static Part[] BoreholeRig =>
    [
        Box(Granite, 0, -.2f, 0, 3.6f, .5f, 3.6f), Cylinder(Blue, 0, 0, 0, .5f, 2, 8), Box(Red, 0, 7, 0, .8f, .7f, .8f),
        .. Repeat(4, i => Rod(Steel, new((i % 2 * 2 - 1) * 1.5f, 0, (i / 2 * 2 - 1) * 1.5f), new(0, 7, 0), .13f)),
    ];

    public static Part[] DripFilters =>
        [.. Row(Vessels.Vat(Blue, Dark, .6f, 1.7f), 0, 0, -.8f, .8f), Rod(Dark, new(-1.8f, .6f, .7f), new(1.8f, .6f, .7f), .16f)];

    /// <summary>
    /// Turning comes before moving, so the panel tilts in place on top of its post of 2.2.
    /// </summary>
    public static Part[] PumpPanels =>
        [Box(Steel, 0, 0, 0, .3f, 2.2f, .3f), .. Transform(SolarPanels(5, 3), Matrix4x4.CreateRotationX(.5f) * Matrix4x4.CreateTranslation(0, 2.2f, 0))];

    /// <summary>
    /// Water stops .35 below the rim: at height 1.5 its surface is 1.15. The long walls are .6
    /// longer to close the corners, and the end walls are .02 lower so that the overlapping tops do
    /// not lie in one plane and flicker.
    /// </summary>
    private static Part[] Tank(float width, float depth, float height) =>
    [
        Box(Water, 0, 0, 0, width, height - .35f, depth), .. Pair(k => Box(Stone, 0, -.5f, k * depth / 2, width + .6f, height + .5f, .6f)),
        .. Pair(k => Box(Stone, k * width / 2, -.5f, 0, .6f, height + .48f, depth)),
    ];
}
