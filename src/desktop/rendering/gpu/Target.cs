/*
 * Wraps a framebuffer and the textures that it draws into: colour alone, colour with depth and
 * stencil, or depth alone for shadows. Creating a target or calling Bind sends later drawing to
 * it, until something else is bound. Blit and ReadInto take the colours out again, and so need a
 * target that has them. The target owns its textures and deletes them with itself.
 */
namespace Tarvel.Desktop.Rendering;

/// <summary>Something to draw into other than the window.</summary>
internal sealed unsafe class Target : IDisposable
{
    private readonly GL gl;
    private readonly uint id;

    private Target(GL gl, int width, int height, GpuTexture? colour, GpuTexture? depth)
    {
        (this.gl, id, Width, Height, Colour, Depth) = (gl, gl.GenFramebuffer(), width, height, colour, depth);
        Bind();
        // Only the shadow target lacks colour, and its 16-bit depth has no stencil; the other
        // depth format holds both. A texture id of 0 attaches nothing, so the same calls serve all
        // three kinds.
        var depthUse = colour is null ? GLEnum.DepthAttachment : GLEnum.DepthStencilAttachment;
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, colour?.Id ?? 0, 0);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, depthUse, GLEnum.Texture2D, depth?.Id ?? 0, 0);
        if (colour is not null)
            return;
        // With no colour attached, the framebuffer is not complete until it is told to draw and
        // read none.
        gl.DrawBuffer(GLEnum.None);
        gl.ReadBuffer(GLEnum.None);
    }

    public int Width { get; }
    public int Height { get; }
    public GpuTexture? Colour { get; }
    public GpuTexture? Depth { get; }

    public static Target Flat(GL gl, int width, int height) =>
        new(gl, width, height, new(gl, Unit.Colour, width, height, GLEnum.Linear), null);

    public static Target WithDepth(GL gl, int width, int height) => new(
        gl, width, height,
        new(gl, Unit.Colour, width, height, GLEnum.Linear),
        new(gl, Unit.Depth, width, height, GLEnum.Nearest, InternalFormat.Depth24Stencil8));

    public static Target ForShadows(GL gl, int size) =>
        new(gl, size, size, null, new(gl, Unit.Shadow, size, size, GLEnum.Linear, InternalFormat.DepthComponent16));

    public void Bind()
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, id);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Copies the colours into whatever is being drawn into, which has the same size.</summary>
    public void Blit()
    {
        // Only the reading side is rebound, so the caller's target stays the one drawn into.
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, id);
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
    }

    /// <summary>Reads the colours into a BGRA bitmap of the same size, whose rows run the other way.</summary>
    public void ReadInto(SKBitmap bitmap)
    {
        Bind();
        // OpenGL counts rows from the bottom and the bitmap from the top: at a height of 100,
        // bitmap row 0 is read from row 99. Asking for each row's address also copes with padding
        // between rows.
        for (int row = 0; row < Height; row++)
            gl.ReadPixels(0, Height - 1 - row, (uint)Width, 1, GLEnum.Bgra, GLEnum.UnsignedByte, (void*)bitmap.GetAddress(0, row));
        // Skia cannot see writes made through the address, and might otherwise go on using a
        // cached copy.
        bitmap.NotifyPixelsChanged();
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(id);
        Colour?.Dispose();
        Depth?.Dispose();
    }
}
