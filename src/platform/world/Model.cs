namespace Tarvel.Platform.World;

/// <summary>Shows a mesh where its object is, for as long as the object is active.</summary>
public sealed class Model : Component
{
    private Stage? Stage => Scene.Find<Stage>();

    /// <summary>May be swapped at any time; null shows nothing.</summary>
    public Mesh? Mesh { get; set; }

    /// <summary>
    /// A static model is part of the cached picture: free while it stands, dear on each frame that it changes.
    /// Any other is a mover, drawn on every frame with a flat shadow.
    /// </summary>
    public bool IsStatic { get; set; }

    /// <summary>Whether a mover has a shadow. Static models always have one.</summary>
    public bool CastsShadow { get; set; } = true;

    /// <summary>The colour of a line around the model, if any. It may be animated.</summary>
    public Rgb? Outline { get; set; }

    public Bounds Bounds => Mesh?.Bounds.Transform(Owner.LocalToWorld) ?? Bounds.Empty;

    internal Fixture? Fixture { get; set; }

    protected override void OnShown() => Stage?.Join(this);

    protected override void OnHidden() => Stage?.Leave(this);
}
