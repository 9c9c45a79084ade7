namespace Tarvel.Platform.World;

/// <summary>The low plants that the ground shows in rows over its texture.</summary>
/// <param name="Slot">The palette slot of their colour.</param>
/// <param name="Density">From 0 (none) to 7; at 4 the rows close up.</param>
/// <param name="Flowering">Drawn as specks of the colour over a green carpet instead.</param>
public readonly record struct Detail(byte Slot, byte Density, bool Flowering = false);

/// <summary>One square metre of terrain, packed as the four bytes that the renderer reads.</summary>
public struct Cell
{
    // Layer in the low four bits, then three of density and one for flowering.
    private byte packed;
    private byte detailSlot;

    /// <summary>The direction of the rows, in 255ths of a half turn from +x towards +z.</summary>
    public byte Heading;

    /// <summary>The number of the <see cref="TerrainArea"/> that holds the cell, or 0.</summary>
    public byte Area;

    /// <summary>The ground's texture layer, which is also the palette slot of its colour (0 to 15).</summary>
    public int Layer
    {
        readonly get => packed & 15;
        set => packed = (byte)(packed & ~15 | value & 15);
    }

    public Detail Detail
    {
        readonly get => new(detailSlot, (byte)(packed >> 4 & 7), packed >= 128);
        set => (packed, detailSlot) = ((byte)(Layer | (value.Density & 7) << 4 | (value.Flowering ? 128 : 0)), value.Slot);
    }

    public static byte HeadingOf(Vector2 direction) =>
        (byte)((MathF.Atan2(direction.Y, direction.X) + MathF.Tau) % MathF.PI / MathF.PI * 255);

    public static Vector2 DirectionOf(byte heading) => new(MathF.Cos(heading * MathF.PI / 255), MathF.Sin(heading * MathF.PI / 255));
}
