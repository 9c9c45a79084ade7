/*
 * Gives ListenerList an Invoke for zero to four arguments. Each hands Raise its arguments as one
 * value, a tuple when there are several, and a static lambda that unpacks it for each listener, so
 * no closure is made per call.
 */
namespace Tarvel.Platform.Scenes;

public class GameEvent : ListenerList<Action>
{
    /// <summary>
    /// The 0 only fills the argument that Raise requires; the lambda ignores it.
    /// </summary>
    public void Invoke() => Raise(0, static (listener, _) => listener());
}

public class GameEvent<T> : ListenerList<Action<T>>
{
    public void Invoke(T value) => Raise(value, static (listener, argument) => listener(argument));
}

public class GameEvent<T1, T2> : ListenerList<Action<T1, T2>>
{
    public void Invoke(T1 a, T2 b) => Raise((a, b), static (listener, all) => listener(all.a, all.b));
}

public class GameEvent<T1, T2, T3> : ListenerList<Action<T1, T2, T3>>
{
    public void Invoke(T1 a, T2 b, T3 c) => Raise((a, b, c), static (listener, all) => listener(all.a, all.b, all.c));
}

public class GameEvent<T1, T2, T3, T4> : ListenerList<Action<T1, T2, T3, T4>>
{
    public void Invoke(T1 a, T2 b, T3 c, T4 d) => Raise((a, b, c, d), static (listener, all) => listener(all.a, all.b, all.c, all.d));
}
