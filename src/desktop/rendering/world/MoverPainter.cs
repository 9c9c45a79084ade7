/*
 * Draws the models that move or carry an outline over a frame that already holds what stands
 * still. Gather has to come first in a frame: it lists the movers in view and keeps the matrix and
 * outline reach that the other steps use. AddPatches then tells which parts of the frame to
 * restore. Draw paints shadows, bodies and outlines in that order, and counts on a stencil of
 * zeros and on the uniforms that StagePainter.Aim gave the props effect.
 */
using System.Runtime.InteropServices;

namespace Tarvel.Desktop.Rendering;

/// <summary>Draws what is not cached: the movers with their flat shadows, and the outlines of models.</summary>
internal sealed class MoverPainter(GL gl, Stage stage, MeshBuffers buffers, WorldEffects effects)
{
    // In heights of the screen.
    private const float OutlineWidth = 3 / 720f;
    /// <summary>
    /// Shadows raise the stencil from 0 to 1 at most, so 128 cannot be mistaken for one.
    /// </summary>
    private const int InsideOutline = 128, OutlineCopies = 8;

    private List<Mover> current = [], previous = [];
    private Matrix4x4 viewProjection;
    private Vector2 outlineReach;

    /// <summary>Notes where the movers in view now stand; false when that is just where they stood.</summary>
    public bool Gather(in Matrix4x4 toClip, float aspect)
    {
        (current, previous, viewProjection) = (previous, current, toClip);
        // Clip space is 2 units across, and x is divided by the aspect to keep the line equally
        // wide: 1280 by 720 gives about (.0047, .0083), which is 3 pixels either way.
        outlineReach = new Vector2(1 / aspect, 1) * 2 * OutlineWidth;
        current.Clear();
        for (int i = 0; i < stage.Models.Count; i++)
        {
            if (stage.Models[i] is { Mesh: { } mesh } model && (!model.IsStatic || model.Outline is not null)
                && Locate(model, mesh) is { } mover)
                current.Add(mover);
        }

        return !CollectionsMarshal.AsSpan(current).SequenceEqual(CollectionsMarshal.AsSpan(previous));
    }

    /// <summary>Adds the patches that the movers cover, and those that they have just left.</summary>
    public void AddPatches(List<Patch> patches)
    {
        for (int i = 0; i < Math.Max(current.Count, previous.Count); i++)
        {
            // Entries are paired by index, not by model. When a mover comes or goes the pairs
            // shift, which changes only what gets merged.
            Mover? now = i < current.Count ? current[i] : null, before = i < previous.Count ? previous[i] : null;
            int first = patches.Count;
            foreach (var patch in (ReadOnlySpan<Patch?>)[now?.Body, now?.Shade, before?.Body, before?.Shade])
            {
                if (patch is not { IsEmpty: false } added)
                    continue;
                if (patches.Count > first && patches[^1].Overlaps(added))
                    patches[^1] = patches[^1].Union(added);
                else
                    patches.Add(added);
            }
        }
    }

    public void Draw()
    {
        gl.Enable(EnableCap.DepthTest);
        DrawShadows();
        effects.Props.Use();
        // Fixtures are drawn with this same effect and leave their own snow in it.
        effects.Props.Set("uSnow", 0);
        foreach (ref readonly var mover in CollectionsMarshal.AsSpan(current))
        {
            if (!mover.IsStatic)
                Draw(effects.Props, mover.Mesh, mover.Pose);
        }

        // Without the depth test an outline shows through whatever stands in front of its model.
        gl.Disable(EnableCap.DepthTest);
        foreach (ref readonly var mover in CollectionsMarshal.AsSpan(current))
        {
            if (mover.Outline is { } colour)
                DrawOutline(mover, colour);
        }
    }

    private Mover? Locate(Model model, Mesh mesh)
    {
        var pose = model.Owner.LocalToWorld;
        var body = Patch.Of(mesh.Bounds, pose * viewProjection).Grown(model.Outline is null ? Vector2.Zero : outlineReach);
        var (flattened, shade) = (Matrix4x4.Identity, Patch.None);
        if (model is { CastsShadow: true, IsStatic: false })
        {
            var foot = pose.Translation.Flat();
            var up = stage.Terrain.Heights.NormalAt(foot);
            // The ground is taken as a plane through the point under the mover, raised by .12 so
            // that the depth test does not lose the shadow in it: level ground at height 2 gives
            // the plane y = 2.12.
            var floor = new Plane(up, -Vector3.Dot(up, stage.Terrain.PointAt(foot)) - .12f);
            flattened = pose * Matrix4x4.CreateShadow(stage.Look.Sun.Direction, floor);
            shade = Patch.Of(mesh.Bounds, flattened * viewProjection);
        }

        // A mover that is itself out of view stays listed while its shadow reaches into the
        // picture.
        return body.IsEmpty && shade.IsEmpty ? null : new(mesh, pose, flattened, body, shade, model.IsStatic, model.Outline);
    }

    // A mover's shadow is its own mesh flattened on the ground; the stencil keeps it from darkening twice.
    private void DrawShadows()
    {
        var (sun, sky, silhouette) = (stage.Look.Sun, stage.Look.Sky.Linear, effects.Silhouette);
        // The share of light left where the sun is blocked: a sky of .3 and a sun term of .7 leave
        // .3, and a shadow strength of .5 makes the fill .65.
        var shaded = sky / (sky + sun.Colour.Linear * sun.Intensity * sun.Direction.Y * .7f);
        silhouette.Use();
        silhouette.Set("uViewProjection", viewProjection);
        silhouette.Set<Paint>("uPaints", stage.Look.Paints);
        silhouette.Set("uShift", Vector2.Zero);
        silhouette.Set("uFill", Vector3.Lerp(Vector3.One, shaded, sun.ShadowStrength));
        gl.Enable(EnableCap.Blend);
        gl.Enable(EnableCap.StencilTest);
        gl.BlendFunc(GLEnum.DstColor, GLEnum.Zero);
        gl.StencilFunc(GLEnum.Equal, 0, 255);
        gl.StencilOp(GLEnum.Keep, GLEnum.Keep, GLEnum.Incr);
        // Flattened meshes must not write depth, or they could hide parts of the movers drawn
        // next.
        gl.DepthMask(false);
        foreach (ref readonly var mover in CollectionsMarshal.AsSpan(current))
        {
            if (!mover.Shade.IsEmpty)
                Draw(silhouette, mover.Mesh, mover.Flattened);
        }

        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.StencilTest);
    }

    // The model's shape is masked out, then drawn again a little way off in every direction.
    private void DrawOutline(in Mover mover, Rgb colour)
    {
        var silhouette = effects.Silhouette;
        silhouette.Use();
        silhouette.Set("uFill", colour.Linear);
        silhouette.Set("uShift", Vector2.Zero);
        gl.Enable(EnableCap.StencilTest);
        // Nothing passes this test, so no colour is drawn, but failing it writes 128 over the
        // whole shape. The mark stays, so later outlines stop at it too.
        gl.StencilFunc(GLEnum.Never, InsideOutline, 255);
        gl.StencilOp(GLEnum.Replace, GLEnum.Keep, GLEnum.Keep);
        Draw(silhouette, mover.Mesh, mover.Pose);
        gl.StencilFunc(GLEnum.Notequal, InsideOutline, 255);
        for (int i = 0; i < OutlineCopies; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / OutlineCopies);
            // The pose is still set from the masking draw, so only the shift changes: copy 1 lies
            // at 45 degrees.
            silhouette.Set("uShift", new Vector2(cos, sin) * outlineReach);
            buffers.Draw(mover.Mesh);
        }

        gl.Disable(EnableCap.StencilTest);
    }

    private void Draw(Effect effect, Mesh mesh, in Matrix4x4 pose)
    {
        effect.Set("uModel", pose);
        buffers.Draw(mesh);
    }

    private readonly record struct Mover(
        Mesh Mesh, Matrix4x4 Pose, Matrix4x4 Flattened, Patch Body, Patch Shade, bool IsStatic, Rgb? Outline);
}
