/*
 * Turns a Shell into a timbered building in one of two ways. Tiled takes its body from
 * shell.Closed, while Thatched builds walls, gable and roof slabs itself from the shell's sizes;
 * both then add the same Frame. Dormers are separate, and the caller places them.
 */
using static Tarvel.Art.Models.Kit;
using static Tarvel.Art.Models.Slot;

namespace Tarvel.Art.Models;

/// <summary>How the Pays d'Auge builds: close oak studs and pale cob on a brick footing, under steep tiles or thatch.</summary>
internal static class Colombage
{
    /// <summary>
    /// A wall higher than 6.3, twice this less .5, gets a beam at this height: one of 7 does, one
    /// of 5.6 does not.
    /// </summary>
    private const float StoreyHeight = 3.4f;

    public static Part[] Tiled(Shell shell) => [.. shell.Closed, .. Frame(shell)];

    /// <summary>The ridge is sealed with clay, which irises hold together.</summary>
    public static Part[] Thatched(Shell shell)
    {
        var (width, height, depth, rise) = (shell.Width, shell.Height, shell.Depth, shell.Rise);
        float pitch = MathF.Atan2(rise, depth / 2), slope = float.Hypot(rise, depth / 2) + .7f, top = height + rise + .6f;
        // Half the slab's length is measured down from the ridge, so the extra .7 in slope falls
        // at the eaves. Height 3.8, rise 4.6 and depth 7 give a slope of about 6.48, centred near
        // y 5.82 and z 1.96.
        float middle = height + rise - MathF.Sin(pitch) * slope / 2, reach = MathF.Cos(pitch) * slope / 2;
        return
        [
            Box(shell.Wall, 0, -1, 0, width, height + 1, depth), Gable(shell.Wall, 0, height, 0, width, rise, depth), .. Frame(shell),
            .. Pair(k => Box(Wood, 0, middle, k * reach, width + 1.4f, .85f, slope, .96f).Turn(x: k * float.RadiansToDegrees(pitch)).Shade(.92f)),
            Rod(Hedge, new(-width / 2 - .5f, top - .2f, 0), new(width / 2 + .5f, top - .2f, 0), .75f, 6),
            .. Spread(width - 1, (int)(width / 1.3f)).Select(x => Blob(VioletBloom, x, top + .6f, 0, .32f)),
        ];
    }

    /// <summary>A dormer with a frame of its own, for <see cref="Kit.Row"/>.</summary>
    public static Part[] Dormer(Slot roof) =>
    [
        .. Fittings.Dormer(White, roof), .. Pair(k => Box(Bark, k * 1, -.5f, 1.55f, .26f, 2.6f, .2f)), Box(Bark, 0, 2.1f, 1.55f, 2.2f, .24f, .2f),
    ];

    private static Part[] Frame(Shell shell) =>
    [
        .. shell.Timbered(), .. shell.Plinth(Brick, .8f), .. shell.Height > 2 * StoreyHeight - .5f ? shell.Band(Bark, StoreyHeight, .4f) : [],
        .. shell.East(GableStuds(shell), shell.Height, 0),
    ];

    /// <summary>
    /// A stud's height follows the gable's edge at its x: a quarter of the depth out, with a rise
    /// of 5.6, it is 2.8 less .2.
    /// </summary>
    private static Part[] GableStuds(Shell shell) =>
    [
        .. Spread(shell.Depth * .66f, 5).Where(x => x != 0)
            .Select(x => Box(Bark, x, 0, 0, .28f, shell.Rise * (1 - MathF.Abs(x) * 2 / shell.Depth) - .2f, .12f)),
        Box(Bark, 0, shell.Rise * .45f, 0, shell.Depth * .52f, .28f, .14f),
    ];
}
