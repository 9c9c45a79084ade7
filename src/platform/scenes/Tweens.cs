namespace Tarvel.Platform.Scenes;

/// <summary>The common routines: a value that moves over time, and a call put off until later.</summary>
public static class Tweens
{
    /// <summary>Calls <paramref name="apply"/> now and on each frame with the eased progress, from 0 to exactly 1.</summary>
    public static Routine Tween(this Component owner, float seconds, Action<float> apply, Ease ease = Ease.InOut, Action? done = null)
    {
        return owner.StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            for (var elapsed = 0f; elapsed < seconds; elapsed += owner.App.Time.Delta)
            {
                apply(ease.At(elapsed / seconds));
                yield return Wait.NextFrame;
            }

            apply(1);
            done?.Invoke();
        }
    }

    public static Routine After(this Component owner, Wait wait, Action work)
    {
        return owner.StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return wait;
            work();
        }
    }
}
