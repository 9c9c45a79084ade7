namespace Tarvel.Platform.Interface;

/// <summary>How a widget looks, in its own coordinates. It is painted again whenever the widget's state changes.</summary>
/// <param name="Paint">Draws under the widget's children.</param>
/// <param name="Overhang">How far shadows and glows reach outside the widget.</param>
public sealed record Skin(Action<SKCanvas, Widget> Paint, float Overhang = 0)
{
    /// <summary>Draws over the children.</summary>
    public Action<SKCanvas, Widget>? PaintOver { get; init; }

    /// <summary>The colour of the labels and icons inside that have none of their own.</summary>
    public Func<Widget, Tint?>? Ink { get; init; }

    /// <summary>How far the children move down while the widget is pressed.</summary>
    public float Sink { get; init; }
}
