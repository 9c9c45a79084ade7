using System.Runtime.ExceptionServices;

namespace Tarvel.Platform.Scenes;

/// <summary>Listeners that run in the order they were added. A raise works on the list as it stood when the raise began.</summary>
public abstract class ListenerList<TListener> where TListener : Delegate
{
    // Replaced, never changed: holding the array is the snapshot, and raising allocates nothing.
    private TListener[] listeners = [];

    public bool HasListeners => listeners.Length > 0;

    public void AddListener(TListener listener) => listeners = [.. listeners, listener];

    public void RemoveListener(TListener listener) => listeners = Array.FindAll(listeners, other => !other.Equals(listener));

    public void RemoveAllListeners() => listeners = [];

    /// <summary>Where a listener stands in the order of the calls, or -1 when it is not listening.</summary>
    public int PositionOf(TListener listener) => Array.IndexOf(listeners, listener);

    /// <summary>
    /// A failing listener never keeps the others from running. A component's failure goes to its log; any other
    /// listener has no log, so its failure is thrown on once all have run, for the frame to report.
    /// </summary>
    protected void Raise<TArguments>(TArguments arguments, Action<TListener, TArguments> call)
    {
        ExceptionDispatchInfo? unreported = null;
        foreach (var listener in listeners)
        {
            if (listener.Target is Component { IsDestroyed: true })
            {
                RemoveListener(listener);
                continue;
            }

            try
            {
                call(listener, arguments);
            }
            catch (Exception exception)
            {
                if (listener.Target is Component { IsInScene: true } component)
                    component.Report(exception);
                else
                    unreported ??= ExceptionDispatchInfo.Capture(exception);
            }
        }

        unreported?.Throw();
    }
}
