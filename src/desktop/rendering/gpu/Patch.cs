/*
 * Works out which part of the screen something may touch, so that drawing can be skipped or
 * limited to it. Of may report too much but cuts its result to the screen, and an empty patch is
 * one whose Min reaches its Max. Quads sends each patch as one vec4, so the two vectors must stay
 * its only fields.
 */
namespace Tarvel.Desktop.Rendering;

/// <summary>A rectangle of the screen in clip space, which runs from -1 to 1 both ways.</summary>
internal readonly record struct Patch(Vector2 Min, Vector2 Max)
{
    public static readonly Patch Whole = new(-Vector2.One, Vector2.One);
    public static readonly Patch None = new(Vector2.One, -Vector2.One);

    public bool IsEmpty => Min.X >= Max.X || Min.Y >= Max.Y;

    /// <summary>The part of the screen that a box may cover.</summary>
    public static Patch Of(Bounds box, in Matrix4x4 toClip)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        bool anyAhead = false;
        for (int i = 0; i < 8 && !box.IsEmpty; i++)
        {
            var clip = Vector4.Transform(box.Corner(i), toClip);
            // A corner behind the camera has a negative W, which would flip it across the screen.
            // The floor keeps it on its own side, far out: x = 1 with W = -2 gives 100, not -0.5.
            var point = clip.AsVector2() / MathF.Max(clip.W, .01f);
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            anyAhead |= clip.W > 0;
        }

        // A box off to the right, from 1.5 to 2, becomes 1.5 to 1 and so counts as empty.
        return anyAhead ? new(Vector2.Max(min, Whole.Min), Vector2.Min(max, Whole.Max)) : None;
    }

    public bool Overlaps(Patch other) => !new Patch(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max)).IsEmpty;

    public Patch Union(Patch other) =>
        IsEmpty ? other : other.IsEmpty ? this : new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Patch Grown(Vector2 margin) => IsEmpty ? this : new(Min - margin, Max + margin);
}
