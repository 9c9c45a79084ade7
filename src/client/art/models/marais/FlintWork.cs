using static Tarvel.Art.Models.Fittings;
using static Tarvel.Art.Models.Kit;
using static Tarvel.Art.Models.Slot;

namespace Tarvel.Art.Models;

/// <summary>The walls of the Seine valley: courses of red brick and grey flint, held by brick piers.</summary>
public static class FlintWork
{
    private const float Course = 1.5f;

    /// <summary>A closed body whose own wall is the flint.</summary>
    public static Part[] Banded(Shell shell) =>
    [
        .. shell.Closed, .. shell.Plinth(Brick, .7f), .. shell.Band(Brick, shell.Height - .5f, .5f),
        .. Enumerable.Range(1, (int)((shell.Height - 1.2f) / Course)).SelectMany(i => shell.Band(Brick, .1f + i * Course, .6f)),
        .. Row(Pair(k => Box(Brick, 0, 0, k * (shell.Depth / 2 - .35f), 1, shell.Height, 1)), 0, 0, Spread(shell.Width - .7f, 2)),
        .. shell.East(Oculus, shell.Height + shell.Rise * .33f, 0),
    ];

    public static Part[] Oculus => [Wheel(Brick, 0, 0, 0, .85f, .3f), Wheel(Glass, 0, 0, 0, .5f, .4f)];

    public static Part[] BrickWindow(Slot shutters) => [Box(Brick, 0, -.3f, 0, 2.1f, 2.6f, .18f), .. Window(shutters)];
}
