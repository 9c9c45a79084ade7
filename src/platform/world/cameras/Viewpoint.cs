namespace Tarvel.Platform.World;

/// <summary>Where a picture is taken from. Points of the picture run from (0, 0), top left, to (1, 1).</summary>
/// <param name="FieldOfView">Degrees from the bottom of the picture to its top.</param>
/// <param name="OrthographicSize">When set, there is no perspective and this is half the picture's height in metres.</param>
public readonly record struct Viewpoint(Vector3 Position, Vector3 Forward, Vector3 Up, float FieldOfView, float? OrthographicSize = null)
{
    private const float FarPlane = 3000;

    public Vector3 Right => Vector3.Cross(Forward, Up);

    private float Spread => MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>The near plane backs off as the viewpoint rises, which keeps depth precise from high above.</summary>
    public Matrix4x4 ViewProjection(float aspect) => Matrix4x4.CreateLookTo(Position, Forward, Up) * (OrthographicSize is { } size
        ? Matrix4x4.CreateOrthographic(2 * size * aspect, 2 * size, 0, FarPlane)
        : Matrix4x4.CreatePerspectiveFieldOfView(
            float.DegreesToRadians(FieldOfView), aspect, Math.Clamp(Position.Y * .05f, .5f, 20), FarPlane));

    /// <summary>Where a point of the world falls in the picture; Z is its distance ahead, negative behind.</summary>
    public Vector3 Project(Vector3 point, float aspect)
    {
        var offset = point - Position;
        float ahead = Vector3.Dot(offset, Forward);
        float height = 2 * (OrthographicSize ?? MathF.Max(MathF.Abs(ahead), 1e-4f) * Spread);
        return new(.5f + Vector3.Dot(offset, Right) / (height * aspect), .5f - Vector3.Dot(offset, Up) / height, ahead);
    }

    public Ray RayThrough(Vector2 picturePoint, float aspect)
    {
        var offset = Right * (picturePoint.X * 2 - 1) * aspect + Up * (1 - picturePoint.Y * 2);
        return OrthographicSize is { } size
            ? new(Position + offset * size, Forward)
            : new(Position, Vector3.Normalize(Forward + offset * Spread));
    }
}
