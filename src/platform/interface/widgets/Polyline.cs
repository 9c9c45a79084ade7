namespace Tarvel.Platform.Interface;

/// <summary>A line through points given as shares of the widget's box, (0, 0) being its top left corner.</summary>
public class Polyline : Widget
{
    public IReadOnlyList<Vector2> Points { get; set => SetLook(ref field, value); } = [];

    public Tint Tint { get; set => SetLook(ref field, value); }

    public float Thickness { get; set => SetLook(ref field, value); } = 2;

    protected internal override bool PaintsItself => true;

    protected internal override float Overhang => Thickness;

    protected internal override void Paint(SKCanvas canvas)
    {
        for (int i = 1; i < Points.Count; i++)
            canvas.DrawLine(Points[i - 1] * Size, Points[i] * Size, Brush.Stroke(Tint, Thickness));
    }
}
