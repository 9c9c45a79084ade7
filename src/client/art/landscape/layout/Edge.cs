namespace Tarvel.Art.Landscapes;

/// <summary>A straight border on the plan, with its parcel on the side that <see cref="Inward"/> points to.</summary>
internal readonly record struct Edge(Vector2 From, Vector2 To, Border Border)
{
    public Vector2 Along => Vector2.Normalize(To - From);
    public Vector2 Inward => Along.Perpendicular();
    public float Length => Vector2.Distance(From, To);

    /// <summary>The grass left between the border's line and the worked ground.</summary>
    public float Margin => Border switch
    {
        Border.Open or Border.Fence => 2.1f,
        Border.Wall => 2.8f,
        Border.Lane or Border.Ditch => 4.4f,
        Border.River => 14,
        Border.Street => 5,
        Border.Road => 6.6f,
        Border.Stream => 9.5f,
        Border.Canal => 13,
        _ => 3.7f,
    };

    public float Depth(Vector2 point) => Vector2.Dot(point - From, Inward);

    public Edge Shifted(float inward) => new(From + Inward * inward, To + Inward * inward, Border);
}
