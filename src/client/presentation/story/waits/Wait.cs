// Apart from the other steps, so that its name does not hide the routines' own Wait from them.
namespace Tarvel.Story.Delays;

/// <summary>Lets some seconds go by.</summary>
public sealed class Wait : ScreenWait
{
    public float duration;

    /// <summary>Time passes whatever the player does.</summary>
    protected override bool WaitsForThePlayer => false;

    protected override void Begin()
    {
        double end = App.Time.Now + duration;
        Until(() => App.Time.Now >= end);
    }
}
