/*
 * Computes a 512 by 512 noise texture on the processor, then uploads it and builds its mipmaps.
 * Rows can be filled in parallel because each texel depends only on its own coordinates and is
 * written once.
 */
namespace Tarvel.Desktop.Rendering;

/// <summary>A 64 m tile of fine grain, blotches, flower dots and clumps, one to a channel.</summary>
internal static class GroundGrain
{
    private const int Size = 512;

    public static GpuTexture Create(GL gl)
    {
        var texels = new uint[Size * Size];
        Parallel.For(0, Size, z =>
        {
            for (int x = 0; x < Size; x++)
                texels[z * Size + x] = TexelAt(x, z);
        });
        var texture = new GpuTexture(gl, Unit.Grain, Size, Size, GLEnum.LinearMipmapNearest);
        texture.Upload<uint>(texels, Size, new(0, 0, Size, Size));
        // Upload has left this texture bound. Its filter reads mipmaps, so without them it could
        // not be sampled properly.
        gl.GenerateMipmap(GLEnum.Texture2D);
        return texture;
    }

    private static uint TexelAt(int x, int z)
    {
        var (point, column, row) = (new Vector2(x, z), x / 8, z / 8);
        // With hashes from 0 to 1, the centre lies 2 to 6 texels into its 8-texel cell, so a dot
        // of radius 2 stays inside and neighbouring cells need no check.
        var flower = new Vector2(column * 8 + 2 + 4 * Noise.Hash(column, row), row * 8 + 2 + 4 * Noise.Hash(row + 99, column));
        float dot = Noise.Hash(column + 500, row) < .4f ? Noise.Smooth(2, .8f, Vector2.Distance(point, flower)) : 0;
        float blotch = Noise.Value(point / 16, 32) * .6f + Noise.Value(point / 8, 64) * .4f;
        return Byte(Noise.Value(point / 2, 256)) | Byte(blotch) << 8 | Byte(dot) << 16 | Byte(Noise.Value(point / 4, 128)) << 24;
    }

    private static uint Byte(float unit) => (uint)(unit * 255 + .5f);
}
