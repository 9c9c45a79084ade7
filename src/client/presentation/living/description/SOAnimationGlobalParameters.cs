namespace Tarvel.Living;

/// <summary>The habits of all animals. Times are seconds, and chances and speeds count by the second, whatever the frame rate.</summary>
public sealed class SOAnimationGlobalParameters : Asset
{
    public float minWaitTime = 5, maxWaitTime = 22;
    public float hoveringChance = .3f, minHoveringTime = 1, maxHoveringTime = 3;
    public float birds_animSwitchSpeed = 3;

    /// <summary>Metres beyond its sky at which a group of birds is gone.</summary>
    public float flyZone_offset = 10;

    public float swan_turningSpeed = 1, swan_turningChance = .4f;
}
