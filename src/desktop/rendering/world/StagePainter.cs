/*
 * Keeps the mesh buffers, ground and shadow map of one stage, and draws its sky, fixtures and
 * ground into any region of a target. Sync comes first and brings the shadow map up to date, then
 * Aim stores the view and fills the uniforms, and Draw can then run repeatedly on what Aim left
 * behind. Aim is needed again when the view, the look or the shadow map changes. The movers are
 * drawn by MoverPainter, which shares the mesh buffers and the props effect.
 */
namespace Tarvel.Desktop.Rendering;

/// <summary>Holds what the graphics card has of one stage, and draws all of it that stands still.</summary>
internal sealed class StagePainter : IDisposable
{
    private const int IndicesPerFlush = 90_000;

    private readonly GL gl;
    private readonly Quads quads;
    private readonly WorldEffects effects;
    private readonly MeshBuffers buffers;
    private readonly GroundPainter ground;
    private readonly ShadowMap shadows;
    private Matrix4x4 viewProjection;
    private bool seesBeyondTheLand;

    public StagePainter(GL gl, Quads quads, Stage stage, WorldEffects effects)
    {
        (this.gl, this.quads, Stage, this.effects, buffers) = (gl, quads, stage, effects, new(gl));
        ground = new(gl, stage.Terrain);
        shadows = new(gl, stage, buffers, effects);
        Movers = new(gl, stage, buffers, effects);
    }

    public Stage Stage { get; }
    public MoverPainter Movers { get; }

    /// <summary>Catches up with the stage, and tells in what space it changed and whether the shadows did.</summary>
    public (Bounds Changed, bool NewShadows) Sync(bool settle)
    {
        var changed = Stage.TakeChanges();
        if (!changed.IsEmpty)
        {
            // Has to come before Advance below, so that a redraw can begin in this same frame.
            shadows.Invalidate();
            FreeUnusedMeshes();
        }

        return (changed.Include(ground.Sync()), shadows.Advance(settle));
    }

    /// <summary>Sets the view and the look for all that is drawn next, and returns the matrix from the world to clip space.</summary>
    public Matrix4x4 Aim(Viewpoint viewpoint, float aspect)
    {
        viewProjection = viewpoint.ViewProjection(aspect);
        ground.Bind();
        shadows.Bind();
        SetUniforms(effects.Ground, viewpoint);
        SetUniforms(effects.Props, viewpoint);
        AimSky(viewpoint, aspect);
        return viewProjection;
    }

    public void Draw(Target target, Patch region)
    {
        target.Bind();
        var half = new Vector2(target.Width, target.Height) / 2;
        Vector2 min = (region.Min + Vector2.One) * half, size = (region.Max - region.Min) * half;
        // Both casts round down, so two pixels are added: a start of 10.7 and a size of 5.6 end at
        // 16.3, and the scissor covers 10 to 17.
        gl.Scissor((int)min.X, (int)min.Y, (uint)size.X + 2, (uint)size.Y + 2);
        // Two pixels in clip units. The clear also wipes the added strip, so fixtures that touch
        // only that strip must be drawn again.
        region = region.Grown(new Vector2(2) / half);
        gl.Enable(EnableCap.ScissorTest);
        // The scissor limits the clear as well, which leaves the rest of a cached picture intact.
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        if (seesBeyondTheLand)
            quads.Draw(effects.Sky, Patch.Whole);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);

        // Fixtures go first, so that the costly ground shader skips whatever they hide.
        DrawFixtures(region);
        ground.Draw(effects.Ground, viewProjection, region);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.DepthTest);
    }

    public void Dispose()
    {
        // The effects and quads outlive the stage and are left alone, and the shadow map hands its
        // targets back for the next one.
        buffers.Dispose();
        ground.Dispose();
        shadows.Dispose();
    }

    private void AimSky(Viewpoint viewpoint, float aspect)
    {
        seesBeyondTheLand = false;
        for (int corner = 0; corner < 4; corner++)
        {
            // Corners 0 to 3 become (0, 0), (1, 0), (0, 1) and (1, 1). A falling ray gets furthest
            // out at the land's lowest height, so testing there errs towards drawing the sky.
            var landing = viewpoint.RayThrough(new(corner % 2, corner / 2), aspect).PointAtHeight(Stage.Terrain.Bounds.Min.Y);
            seesBeyondTheLand |= landing is not { } point || !Stage.Terrain.Contains(point.Flat());
        }

        if (!seesBeyondTheLand)
            return;
        float Elevation(float down) => viewpoint.RayThrough(new(.5f, down), aspect).Direction.Y;
        effects.Sky.Use();
        effects.Sky.Set("uElevations", new Vector2(Elevation(1), Elevation(0)));
        effects.Sky.Set("uHaze", Stage.Look.Haze.Linear);
        effects.Sky.Set("uSky", Stage.Look.Sky.Linear);
    }

    private void FreeUnusedMeshes() =>
        buffers.KeepOnly([.. Stage.Fixtures.Select(fixture => fixture.Mesh), .. Stage.Models.Select(model => model.Mesh).OfType<Mesh>()]);

    private void DrawFixtures(Patch region)
    {
        var (props, pose) = (effects.Props, Matrix4x4.Identity);
        props.Use();
        // Set again for each draw, because MoverPainter leaves 0 in this effect.
        props.Set("uSnow", Stage.Look.Snow);
        // Keeps the local pose equal to what the effect holds. Without it, a first fixture at the
        // identity would skip its upload below and be drawn with the pose of whatever came before.
        props.Set("uModel", pose);
        for (int i = 0, indicesQueued = 0; i < Stage.Fixtures.Count; i++)
        {
            var fixture = Stage.Fixtures[i];
            if (Stage.Look.Hides(fixture.Mesh) || !Patch.Of(fixture.Bounds, viewProjection).Overlaps(region))
                continue;
            if (fixture.Pose != pose)
                props.Set("uModel", pose = fixture.Pose);
            buffers.Draw(fixture.Mesh);

            // A software driver fills pixels on its other threads only once it is told to, while this one goes on with vertices.
            indicesQueued += fixture.Mesh.Indices.Length;
            // Checked after each mesh, so a batch may run over: two meshes of 50,000 indices are
            // flushed together at 100,000.
            if (indicesQueued < IndicesPerFlush)
                continue;
            gl.Flush();
            indicesQueued = 0;
        }
    }

    private void SetUniforms(Effect effect, Viewpoint viewpoint)
    {
        var look = Stage.Look;
        effect.Use();
        effect.Set("uViewProjection", viewProjection);
        // Read only here, so a new shadow map is sampled wrongly until Aim runs again.
        // WorldRenderer therefore drops its cache when Sync reports one.
        effect.Set("uSunProjection", shadows.Projection);
        effect.Set<Paint>("uPaints", look.Paints);
        effect.Set("uSunDirection", look.Sun.Direction);
        effect.Set("uSun", look.Sun.Colour.Linear * look.Sun.Intensity);
        effect.Set("uShadowStrength", look.Sun.ShadowStrength);
        effect.Set("uSky", look.Sky.Linear);
        effect.Set("uHaze", look.Haze.Linear);
        effect.Set("uSnow", look.Snow);
        effect.Set("uMapSize", Stage.Terrain.Size);
        // How far the view runs before it meets height 0: from 100 up with a forward Y of -.5 it
        // is 200. A level view divides by .1 instead of 0, and its 1000 is cut to 600.
        effect.Set("uDistance", Math.Clamp(viewpoint.Position.Y / MathF.Max(-viewpoint.Forward.Y, .1f), 60, 600));

        // A map shows the land to its very edge.
        effect.Set("uMistFrom", viewpoint.OrthographicSize is null ? Stage.Terrain.Size / 2 - 40 : Stage.Terrain.Size);
    }
}
