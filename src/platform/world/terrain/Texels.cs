namespace Tarvel.Platform.World;

/// <summary>A distance of at most 8 m either way, in one byte. Interpolating distances keeps borders crisp at any zoom.</summary>
public readonly record struct ShortDistance(byte Encoded)
{
    public const float Max = 8;

    public static implicit operator float(ShortDistance distance) => distance.Encoded / 255f * 2 * Max - Max;

    public static implicit operator ShortDistance(float metres) =>
        new((byte)Math.Clamp((metres + Max) / (2 * Max) * 255 + .5f, 0, 255));
}

/// <summary>How a cell lies to the borders of what is drawn on the ground.</summary>
/// <param name="Plot">How far inside a plot, the only place where layers other than the first show.</param>
/// <param name="Dirt">The distance to beaten earth, negative on it.</param>
/// <param name="Road">The distance to the edge of the tarmac, negative on it.</param>
/// <param name="Water">The distance to the shore, negative in the water.</param>
public record struct EdgeTexel(ShortDistance Plot, ShortDistance Dirt, ShortDistance Road, ShortDistance Water);

/// <summary>What varies the light and colour of a cell, each from 0 to 255.</summary>
public record struct ShadeTexel(byte OpenSky, byte BroadPatches, byte SmallPatches, byte Sunshine);
