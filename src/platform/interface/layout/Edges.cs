namespace Tarvel.Platform.Interface;

/// <summary>Space on the four sides of a box. One number means all sides, a pair means (horizontal, vertical).</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Vector2 Corner => new(Left, Top);

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Edges(float all) => new(all, all, all, all);

    public static implicit operator Edges((float Horizontal, float Vertical) pair) =>
        new(pair.Horizontal, pair.Vertical, pair.Horizontal, pair.Vertical);

    public SKRect Inside(SKRect box) => new(box.Left + Left, box.Top + Top, box.Right - Right, box.Bottom - Bottom);
}
