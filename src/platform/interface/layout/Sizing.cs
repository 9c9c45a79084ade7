namespace Tarvel.Platform.Interface;

/// <summary>What a widget asks of its parent's layout.</summary>
public readonly record struct Sizing()
{
    public float? Width { get; init; }

    public float? Height { get; init; }

    public Vector2 Min { get; init; }

    public Vector2 Max { get; init; } = new(float.PositiveInfinity);

    /// <summary>Its share of the room that its siblings leave in a row or column, whatever its content.</summary>
    public float Grow { get; init; }

    /// <summary>A crowded row narrows its widest children first, but never a rigid one.</summary>
    public bool Rigid { get; init; }

    public Edges Margin { get; init; }

    /// <summary>Overrides the alignment that a row or column gives across its axis.</summary>
    public Align? Across { get; init; }

    public Anchor Anchor { get; init; } = Anchor.Fill;

    /// <summary>Placed by its anchor over the parent's whole box, and taking no room in it.</summary>
    public bool Floating { get; init; }
}
