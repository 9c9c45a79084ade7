namespace Tarvel.Platform.Interface;

/// <summary>The one animation that a widget runs at a time. The surface steps it on real time.</summary>
internal sealed class Animation(Widget widget, float seconds, Action<float> apply, Action? done)
{
    private float elapsed;
    private bool scheduled;

    private bool Endless => float.IsPositiveInfinity(seconds);

    public void Resume()
    {
        if (scheduled || widget.Canvas is null)
            return;
        scheduled = true;
        widget.Canvas.Surface.Schedule(this);
    }

    /// <summary>Returns whether to go on.</summary>
    public bool Step(float deltaSeconds)
    {
        if (widget.Animation != this || (Endless && widget.Canvas is null))
            return scheduled = false;
        elapsed += deltaSeconds;
        if (elapsed >= seconds)
        {
            Finish();
            return false;
        }
        if (widget.IsShown)
            apply(Endless ? elapsed : 1 - MathF.Pow(1 - elapsed / seconds, 3));
        return true;
    }

    public void Finish()
    {
        widget.Animation = null;
        apply(1);
        done?.Invoke();
    }
}
