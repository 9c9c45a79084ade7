namespace Tarvel.Presentation;

/// <summary>Takes the camera to a mandatory operation that is still to assign.</summary>
public sealed class NeedActionRedirector : Component
{
    public void GoToTarget()
    {
        var place = Scene.Require<BuildingsManager>().MandatoryActionNeededLocation
            ?? Scene.Require<FieldsManager>().MandatoryActionNeededLocation;
        var rig = Scene.Require<CameraController>();
        if (place is not null && !rig.Locked)
            rig.MoveCameraToPosition(place.Owner.WorldPosition);
    }

    protected override void OnCreate() => Scene.Require<UIManager>().ActionNeededClicked.AddListener(GoToTarget);
}
