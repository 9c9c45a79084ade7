namespace Tarvel.Desktop.Rendering;

/// <summary>What the drawing of every stage shares: the programs, each compiled when first needed, and a few textures.</summary>
internal sealed class WorldEffects(GL gl)
{
    private GpuTexture? grain;

    public bool SoftShadows { get; set; }

    public ShadowTargets ShadowTargets => field ??= new(gl);

    public Effect Ground => SoftShadows ? SoftGround : HardGround;
    public Effect Props => SoftShadows ? SoftProps : HardProps;
    public Effect Caster => field ??= new(gl, "props", "CASTER");
    public Effect Silhouette => field ??= new(gl, "props", "SILHOUETTE");
    public Effect Sky => field ??= new(gl, "screen", "SKY");
    public Effect Restore => field ??= new(gl, "screen", "RESTORE");
    public Effect SmoothEdges => field ??= new(gl, "screen", "RESOLVE", "SMOOTH_EDGES");
    public Effect Downsample => field ??= new(gl, "screen", "RESOLVE");

    private Effect HardGround => field ??= new(gl, "ground");
    private Effect SoftGround => field ??= new(gl, "ground", "SOFT_SHADOWS");
    private Effect HardProps => field ??= new(gl, "props");
    private Effect SoftProps => field ??= new(gl, "props", "SOFT_SHADOWS");

    /// <summary>Binds the texture that every ground is grained with.</summary>
    public void LoadGrain() => grain ??= GroundGrain.Create(gl);
}
