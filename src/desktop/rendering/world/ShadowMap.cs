namespace Tarvel.Desktop.Rendering;

/// <summary>
/// The sun's view of all the land, so that neither panning nor zooming ever redraws it. When the fixtures, their growth or
/// the sun change, a second map is drawn a slice to a frame and takes over when it is whole: no frame stalls. That map is
/// kept as long as the first, for a software driver clears a texture's 32 MB as it makes it, which takes some 25 ms.
/// </summary>
internal sealed class ShadowMap(GL gl, Stage stage, MeshBuffers buffers, WorldEffects effects) : IDisposable
{
    private const int IndicesPerFrame = 90_000;
    private const float TallestFixture = 40;

    private readonly List<Fixture> casters = [];
    private readonly Look drawn = new();
    private Target? shown, next, drawing;
    private Matrix4x4 nextProjection;
    private int progress = -1;
    private bool isStale = true;

    public Matrix4x4 Projection { get; private set; }

    private bool IsDrawing => progress >= 0;

    public void Bind() => shown?.Depth!.Bind();

    public void Invalidate() => isStale = true;

    /// <summary>Does this frame's share of the work, or all of it when settling; true when a new map has taken over.</summary>
    public bool Advance(bool settle)
    {
        // Made with the first map, while the stage loads, rather than on the frame that starts a redraw. What only ever
        // settles draws each map whole at once, and needs no spare.
        if (!settle)
            next ??= effects.ShadowTargets.Take();
        bool atOnce = settle || shown is null;
        isStale |= CastsDifferently(stage.Look);
        if (isStale && (atOnce || !IsDrawing))
            Begin(atOnce);
        if (!IsDrawing)
            return false;

        DrawSlice(atOnce ? int.MaxValue : IndicesPerFrame);
        bool isWhole = progress == casters.Count;
        if (isWhole && drawing == next)
            (shown, next) = (next, shown);
        if (isWhole)
            (Projection, progress) = (nextProjection, -1);
        shown!.Depth!.Bind();
        return isWhole;
    }

    public void Dispose()
    {
        effects.ShadowTargets.Give(shown);
        effects.ShadowTargets.Give(next);
    }

    private bool CastsDifferently(Look look)
    {
        for (int slot = 0; slot < Look.Slots; slot++)
        {
            if (look.Paints[slot].Growth != drawn.Paints[slot].Growth)
                return true;
        }

        return look.Sun.Direction != drawn.Sun.Direction;
    }

    // A map drawn at once is whole before anything samples it, so it may take the place of the one shown.
    private void Begin(bool atOnce)
    {
        drawn.CopyFrom(stage.Look);
        casters.Clear();
        casters.AddRange(stage.Fixtures);
        (progress, isStale) = (0, false);

        var land = stage.Terrain.Bounds;
        var view = Matrix4x4.CreateLookTo(Vector3.Zero, -drawn.Sun.Direction, Vector3.UnitY);
        var seen = (land with { Max = land.Max + Vector3.UnitY * TallestFixture }).Transform(view);
        nextProjection = view * Matrix4x4.CreateTranslation(-seen.Center) * Matrix4x4.CreateScale(new Vector3(1, 1, -1) / seen.Extents);

        drawing = atOnce ? shown ??= effects.ShadowTargets.Take() : next;
        drawing!.Bind();
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    private void DrawSlice(int budget)
    {
        drawing!.Bind();
        gl.Enable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        var caster = effects.Caster;
        caster.Use();
        caster.Set("uViewProjection", nextProjection);
        caster.Set<Paint>("uPaints", drawn.Paints);
        for (; progress < casters.Count && budget > 0; progress++)
        {
            var fixture = casters[progress];
            if (drawn.Hides(fixture.Mesh))
                continue;
            caster.Set("uModel", fixture.Pose);
            buffers.Draw(fixture.Mesh);
            budget -= fixture.Mesh.Indices.Length;
        }

        gl.Disable(EnableCap.DepthTest);
    }
}
