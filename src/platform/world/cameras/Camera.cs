using SkiaSharp;

namespace Tarvel.Platform.World;

/// <summary>Looks along its object's -z. Screen positions are pixels from the window's top left corner.</summary>
public sealed class Camera : Component
{
    /// <summary>Degrees from the bottom of the picture to its top.</summary>
    public float FieldOfView { get; set; } = 28;

    /// <summary>When set, there is no perspective and this is half the picture's height in metres.</summary>
    public float? OrthographicSize { get; set; }

    public Viewpoint Viewpoint
    {
        get
        {
            var pose = Owner.LocalToWorld;
            return new(pose.Translation, Axis(-Vector3.UnitZ), Axis(Vector3.UnitY), FieldOfView, OrthographicSize);

            Vector3 Axis(Vector3 local) => Vector3.Normalize(Vector3.TransformNormal(local, pose));
        }
    }

    public Vector3 Forward => Viewpoint.Forward;

    public Vector2 ScreenSize => new(App.Device.Display.Resolution.Width, App.Device.Display.Resolution.Height);

    /// <summary>Where a point of the world shows; Z is its distance ahead of the camera, negative behind.</summary>
    public Vector3 WorldToScreen(Vector3 point) => Viewpoint.Project(point, ScreenSize.X / ScreenSize.Y) * new Vector3(ScreenSize, 1);

    public Ray ScreenToRay(Vector2 position) => Viewpoint.RayThrough(position / ScreenSize, ScreenSize.X / ScreenSize.Y);

    /// <summary>Turns towards a point. Looking straight down, <paramref name="up"/> is the way to the top of the picture.</summary>
    public void LookAt(Vector3 target, Vector3? up = null)
    {
        var direction = target - Owner.WorldPosition;
        var heading = direction.Flat().Length() > 1e-3f ? direction : up ?? -Vector3.UnitZ;
        float pitch = MathF.Atan2(direction.Y, direction.Flat().Length()), yaw = MathF.Atan2(-heading.X, -heading.Z);
        Owner.Rotation = new(float.RadiansToDegrees(pitch), float.RadiansToDegrees(yaw), 0);
    }

    /// <summary>Looks down on a point from a height above it. The angles, in degrees, default to those that the art is made for.</summary>
    public void Overlook(Vector3 target, float height, float pitch = 46, float yaw = 28)
    {
        Owner.Rotation = new(-pitch, yaw, 0);
        Owner.Position = target + Forward * (height / Forward.Y);
    }

    /// <summary>Takes a picture of the stage without its movers. With no host to draw it, the picture is blank.</summary>
    public SKBitmap Photograph(int width, int height)
    {
        var picture = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        picture.Erase(SKColors.Gray);
        Scene.Find<IPhotographer>()?.Photograph(Scene.Require<Stage>(), Viewpoint, picture);
        return picture;
    }
}
