namespace Tarvel.Platform.Interface;

/// <summary>Where something sits, along one axis, in the room that it is given.</summary>
public enum Align { Start, Center, End, Stretch }

/// <summary>Where a child sits in a <see cref="Stack"/>, or a floating child in any parent.</summary>
public readonly record struct Anchor(Align X, Align Y)
{
    public static readonly Anchor Fill = new(Align.Stretch, Align.Stretch);
    public static readonly Anchor TopLeft = new(Align.Start, Align.Start);
    public static readonly Anchor Top = new(Align.Center, Align.Start);
    public static readonly Anchor TopRight = new(Align.End, Align.Start);
    public static readonly Anchor Left = new(Align.Start, Align.Center);
    public static readonly Anchor Center = new(Align.Center, Align.Center);
    public static readonly Anchor Right = new(Align.End, Align.Center);
    public static readonly Anchor BottomLeft = new(Align.Start, Align.End);
    public static readonly Anchor Bottom = new(Align.Center, Align.End);
    public static readonly Anchor BottomRight = new(Align.End, Align.End);
    public static readonly Anchor TopEdge = new(Align.Stretch, Align.Start);
    public static readonly Anchor BottomEdge = new(Align.Stretch, Align.End);
}

internal static class Alignment
{
    /// <summary>How much of the spare room goes before the thing aligned.</summary>
    public static float Lead(this Align align, float spare) => align switch
    {
        Align.Center => spare / 2,
        Align.End => spare,
        _ => 0,
    };
}
