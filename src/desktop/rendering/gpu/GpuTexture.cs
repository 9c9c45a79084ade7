/*
 * Numbers the texture units and wraps a two-dimensional texture that belongs to one of them. The
 * constructor reserves storage with undefined contents and derives filters, wrapping and depth
 * comparison from its arguments; Upload then fills a rectangle at a time. Parameters and uploads
 * act on the texture bound to the active unit, so Bind runs before them.
 */
namespace Tarvel.Desktop.Rendering;

/// <summary>Texture units; each is the sampler of the same name in the shaders.</summary>
internal enum Unit { Cells, Edges, Shade, Grain, Shadow, Colour, Depth, Blurred }

/// <summary>A texture, and the unit that it is read through.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private readonly GL gl;
    private readonly Unit unit;

    public GpuTexture(GL gl, Unit unit, int width, int height, GLEnum filter, InternalFormat format = InternalFormat.Rgba8)
    {
        (this.gl, this.unit, Id) = (gl, unit, gl.GenTexture());
        Bind();
        // No texels are passed yet, but OpenGL still rejects a depth format whose layout is not a
        // depth layout.
        var (layout, type) = format switch
        {
            InternalFormat.Depth24Stencil8 => (GLEnum.DepthStencil, GLEnum.UnsignedInt248),
            InternalFormat.DepthComponent16 => (GLEnum.DepthComponent, GLEnum.UnsignedShort),
            _ => (GLEnum.Rgba, GLEnum.UnsignedByte),
        };
        gl.TexImage2D(GLEnum.Texture2D, 0, format, (uint)width, (uint)height, 0, layout, type, null);
        Set(GLEnum.TextureMinFilter, filter);
        // Magnifying cannot use mipmaps, so a filter such as LinearMipmapNearest becomes plain
        // Linear here.
        Set(GLEnum.TextureMagFilter, filter == GLEnum.Nearest ? filter : GLEnum.Linear);
        Set(GLEnum.TextureWrapS, unit == Unit.Grain ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(GLEnum.TextureWrapT, unit == Unit.Grain ? GLEnum.Repeat : GLEnum.ClampToEdge);
        if (unit == Unit.Shadow)
            Set(GLEnum.TextureCompareMode, GLEnum.CompareRefToTexture);
    }

    public uint Id { get; }

    public void Bind(Unit? other = null)
    {
        // Another unit lets two textures made for the same one be read together, as BackdropBlur
        // does with Colour and Blurred.
        gl.ActiveTexture(TextureUnit.Texture0 + (int)(other ?? unit));
        gl.BindTexture(GLEnum.Texture2D, Id);
    }

    /// <summary>Uploads a rectangle of a picture of four-byte texels that has the texture's size.</summary>
    public void Upload<T>(ReadOnlySpan<T> texels, int rowLength, SKRectI area) where T : unmanaged
    {
        Bind();
        // The row length is that of the whole picture, so a rectangle goes up without being copied
        // out first. In a picture 512 wide, one at left 32, top 64 starts at texel 64 * 512 + 32 =
        // 32800.
        gl.PixelStore(GLEnum.UnpackRowLength, rowLength);
        fixed (T* first = &texels[area.Top * rowLength + area.Left])
            gl.TexSubImage2D(
                GLEnum.Texture2D, 0, area.Left, area.Top, (uint)area.Width, (uint)area.Height, GLEnum.Rgba, GLEnum.UnsignedByte, first);
    }

    public void Dispose() => gl.DeleteTexture(Id);

    private void Set(GLEnum name, GLEnum value) => gl.TexParameter(GLEnum.Texture2D, name, (int)value);
}
