namespace Tarvel.Art.Models;

/// <summary>The solids that models are made of.</summary>
public enum Shape { Box, Gable, Cylinder, Cone, Blob }

/// <summary>One piece of a model. Blobs are centred on their origin; every other shape stands on it.</summary>
public sealed record Part(Shape Shape, Slot Slot, Vector3 Size, Matrix4x4 Pose, int Sides = 4, float Taper = 1)
{
    public Vector3 Tint { get; init; } = Vector3.One;

    /// <summary>Rotates the part about its own origin, in degrees.</summary>
    public Part Turn(float x = 0, float y = 0, float z = 0) => this with
    {
        Pose = Matrix4x4.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z)) * Pose,
    };

    /// <summary>Darkens (below 1) or lightens (up to 2) the slot's colour.</summary>
    public Part Shade(float factor) => this with { Tint = Tint * factor };
}
