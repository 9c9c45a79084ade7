namespace Tarvel.Presentation;

/// <summary>Where the rig is: the point of the level ground in the middle of the view, and the camera's height.</summary>
public readonly record struct CameraPose(Vector2 Focus, float Height)
{
    public static CameraPose Lerp(CameraPose from, CameraPose to, float ratio) =>
        new(Vector2.Lerp(from.Focus, to.Focus, ratio), float.Lerp(from.Height, to.Height, ratio));
}
