using System.Collections.Concurrent;

namespace Tarvel.Art;

/// <summary>
/// Remembers what a pure function gave. It starts over when full, which only resizing the window for long can make it.
/// </summary>
internal sealed class Memo<TKey, TValue>(Func<TKey, TValue> make, int capacity = 1024) where TKey : notnull
{
    private readonly ConcurrentDictionary<TKey, TValue> known = new();

    public TValue this[TKey key]
    {
        get
        {
            if (known.TryGetValue(key, out var value))
                return value;
            if (known.Count >= capacity)
                known.Clear();
            return known.GetOrAdd(key, make);
        }
    }
}
