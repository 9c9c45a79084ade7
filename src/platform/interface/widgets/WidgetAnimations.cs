namespace Tarvel.Platform.Interface;

/// <summary>Starting an animation on a widget replaces the one that it was running.</summary>
public static class WidgetAnimations
{
    /// <summary>Calls <paramref name="apply"/> with a progress from 0 to 1 that eases out; off screen it ends at once.</summary>
    public static void Animate(this Widget widget, float seconds, Action<float> apply, Action? done = null)
    {
        var animation = widget.Animation = new(widget, seconds, apply, done);
        if (!widget.IsShown || seconds <= 0)
        {
            animation.Finish();
            return;
        }
        apply(0);
        animation.Resume();
    }

    /// <summary>Calls <paramref name="apply"/> with the seconds gone by, on every frame that the widget is shown.</summary>
    public static T Loop<T>(this T widget, Action<float> apply) where T : Widget
    {
        widget.Animation = new(widget, float.PositiveInfinity, apply, null);
        widget.Animation.Resume();
        return widget;
    }

    public static void StopAnimation(this Widget widget) => widget.Animation = null;

    public static void SlideTo(this Widget widget, Vector2 offset, float seconds, Action? done = null)
    {
        var from = widget.Offset;
        widget.Animate(seconds, t => widget.Offset = Vector2.Lerp(from, offset, t), done);
    }

    public static void FadeTo(this Widget widget, float opacity, float seconds, Action? done = null)
    {
        float from = widget.Opacity;
        widget.Animate(seconds, t => widget.Opacity = t < 1 ? float.Lerp(from, opacity, t) : opacity, done);
    }

    public static void ScaleTo(this Widget widget, float scale, float seconds, Action? done = null)
    {
        float from = widget.Scale;
        widget.Animate(seconds, t => widget.Scale = t < 1 ? float.Lerp(from, scale, t) : scale, done);
    }
}
