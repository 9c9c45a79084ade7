namespace Tarvel.Desktop.Rendering;

/// <summary>Runs the effects of screen.glsl over patches of whatever is being drawn into.</summary>
internal sealed class Quads(GL gl)
{
    public const int BatchSize = 64;

    private readonly uint noVertices = gl.GenVertexArray();

    public void Draw(Effect effect, params ReadOnlySpan<Patch> patches)
    {
        effect.Use();
        gl.BindVertexArray(noVertices);
        for (int first = 0; first < patches.Length; first += BatchSize)
        {
            var batch = patches.Slice(first, Math.Min(BatchSize, patches.Length - first));
            effect.Set("uPatches", batch);
            gl.DrawArrays(GLEnum.Triangles, 0, (uint)batch.Length * 6);
        }
    }
}
