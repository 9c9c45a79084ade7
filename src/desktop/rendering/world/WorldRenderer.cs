using System.Runtime.InteropServices;

namespace Tarvel.Desktop.Rendering;

/// <summary>
/// Keeps a picture of the stage up to date. While the view and the look stay as they are, what stands still is cached with
/// its depth, and only the patches around movers and around what was repainted are drawn again.
/// </summary>
internal sealed class WorldRenderer(GL gl, Quads quads, WorldEffects effects)
{
    // Beyond this height pixels are too small for supersampling to be worth its memory.
    private const int TallestSupersampled = 1440;

    private readonly Look shownLook = new();
    private readonly List<Patch> patches = [];
    private StagePainter? painter;
    private Target? still, frame;
    private (Viewpoint, Quality, Grading)? shownView;
    private bool isCached;

    /// <summary>The finished picture, at the window's size; null while there is no stage.</summary>
    public Target? Picture { get; private set; }

    /// <summary>A renderer for another stage, with the same shaders.</summary>
    public WorldRenderer Twin() => new(gl, quads, effects);

    /// <summary>Has the next update draw everything afresh.</summary>
    public void ForgetView() => shownView = null;

    /// <summary>Lets go of the stage; true if there was one.</summary>
    public bool Clear()
    {
        bool hadPicture = Picture is not null;
        painter?.Dispose();
        painter = null;
        DropTargets();
        return hadPicture;
    }

    /// <summary>Brings the picture up to date, and returns whether it changed.</summary>
    public bool Update(Stage stage, Viewpoint viewpoint, FrameRequest request)
    {
        var stagePainter = PainterOf(stage);
        FitTargets(request);
        effects.SoftShadows = request.Quality > Quality.Low;
        var (changed, newShadows) = stagePainter.Sync(request.Settle);
        var grading = request.Grading * stage.Look.Grading;
        bool isNewView = shownView != (viewpoint, request.Quality, grading) || !shownLook.Matches(stage.Look);
        isCached &= !isNewView && !newShadows;
        if (request.FreezeMovers && isCached && changed.IsEmpty)
            return false;

        var toClip = isCached ? viewpoint.ViewProjection(request.Aspect) : stagePainter.Aim(viewpoint, request.Aspect);
        bool moved = stagePainter.Movers.Gather(toClip, request.Aspect);
        patches.Clear();
        if (isNewView)
        {
            // A view that has just changed will most likely change again, so caching it would be wasted.
            shownView = (viewpoint, request.Quality, grading);
            shownLook.CopyFrom(stage.Look);
            stagePainter.Draw(frame!, Patch.Whole);
            patches.Add(Patch.Whole);
        }
        else
        {
            var stale = isCached ? Patch.Of(changed, toClip) : Patch.Whole;
            if (stale.IsEmpty && !moved)
                return false;
            RestoreFromCache(stagePainter, stale);
        }

        stagePainter.Movers.Draw();
        Resolve(frame!, Picture!, grading, vignette: 1, CollectionsMarshal.AsSpan(patches));
        return true;
    }

    public void Photograph(Stage stage, Viewpoint viewpoint, SKBitmap bitmap)
    {
        var stagePainter = PainterOf(stage);
        stagePainter.Sync(settle: true);
        using var large = Target.WithDepth(gl, bitmap.Width * 2, bitmap.Height * 2);
        using var photograph = Target.Flat(gl, bitmap.Width, bitmap.Height);
        stagePainter.Aim(viewpoint, (float)bitmap.Width / bitmap.Height);
        stagePainter.Draw(large, Patch.Whole);
        Resolve(large, photograph, stage.Look.Grading, vignette: 0, [Patch.Whole]);
        photograph.ReadInto(bitmap);
        shownView = null;
    }

    private StagePainter PainterOf(Stage stage)
    {
        if (painter?.Stage == stage)
            return painter;
        effects.LoadGrain();
        painter?.Dispose();
        shownView = null;
        return painter = new(gl, quads, stage, effects);
    }

    private void FitTargets(FrameRequest request)
    {
        int scale = request.Quality == Quality.High && request.Height <= TallestSupersampled ? 2 : 1;
        if ((Picture?.Width, Picture?.Height, frame?.Width) == (request.Width, request.Height, request.Width * scale))
            return;
        DropTargets();
        still = Target.WithDepth(gl, request.Width * scale, request.Height * scale);
        frame = Target.WithDepth(gl, request.Width * scale, request.Height * scale);
        Picture = Target.Flat(gl, request.Width, request.Height);
    }

    private void DropTargets()
    {
        still?.Dispose();
        frame?.Dispose();
        Picture?.Dispose();
        (still, frame, Picture, shownView) = (null, null, null, null);
    }

    // Wipes the movers off the frame by copying back the colour and depth of what stands still.
    private void RestoreFromCache(StagePainter stagePainter, Patch stale)
    {
        if (!stale.IsEmpty)
        {
            stagePainter.Draw(still!, stale);
            patches.Add(stale);
        }

        if (stale != Patch.Whole)
            stagePainter.Movers.AddPatches(patches);
        isCached = true;

        // The edge filter spreads each change by a pixel or two.
        foreach (ref var patch in CollectionsMarshal.AsSpan(patches))
            patch = patch.Grown(new(4f / Picture!.Width, 4f / Picture.Height));

        frame!.Bind();
        still!.Colour!.Bind();
        still.Depth!.Bind();
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.StencilTest);
        gl.DepthFunc(GLEnum.Always);
        gl.StencilFunc(GLEnum.Always, 0, 255);
        gl.StencilOp(GLEnum.Zero, GLEnum.Zero, GLEnum.Zero);
        quads.Draw(effects.Restore, CollectionsMarshal.AsSpan(patches));
        gl.DepthFunc(GLEnum.Less);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.DepthTest);
    }

    private void Resolve(Target source, Target destination, Grading grading, float vignette, ReadOnlySpan<Patch> where)
    {
        var effect = source.Width > destination.Width ? effects.Downsample : effects.SmoothEdges;
        destination.Bind();
        source.Colour!.Bind();
        effect.Use();
        effect.Set("uGrading", new Vector3(grading.Light, grading.Contrast, grading.Saturation));
        effect.Set("uVignette", vignette);
        quads.Draw(effect, where);
    }
}
