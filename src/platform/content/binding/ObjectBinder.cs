/*
 * Makes objects by reflection in two steps, Construct and then Fill. Construct spends the keys
 * that match constructor parameters and hands back the rest, which the caller passes to Fill;
 * between the two, the caller can register the object so that others may refer to it. Both get
 * their values from ValueBinder.Bind, which comes back here for nested maps.
 */
namespace Tarvel.Platform.Content;

/// <summary>Creates an object and sets its members from a map, refusing unknown keys and missing required ones.</summary>
internal sealed class ObjectBinder(ContentTypes types, ValueBinder values)
{
    /// <summary>Returns the object, and the keys that its constructor did not take.</summary>
    public (object Instance, MapNode Remaining) Construct(MapNode map, Type type, SceneObject? scope)
    {
        if (type.IsAbstract)
            throw map.Mistake($"expected a !Tag that says which kind of {type.Name} this is");
        // No constructor listed means the type is made without arguments, by an empty constructor
        // that may be non-public.
        if (types.ShapeOf(type).Constructor is not { } constructor)
            return (Activator.CreateInstance(type, nonPublic: true)!, map);

        var arguments = new List<object?>();
        foreach (var parameter in constructor.GetParameters())
        {
            var (key, node) = map.Entries.FirstOrDefault(entry => entry.Key.Equals(parameter.Name, StringComparison.OrdinalIgnoreCase));
            if (node is null && !parameter.HasDefaultValue)
                throw map.Mistake($"{type.Name} needs '{parameter.Name}'");
            arguments.Add(node is null ? parameter.DefaultValue : values.Bind(node, parameter.ParameterType, scope));
            // A key taken here must not reach Fill, which would set it again or refuse it as
            // unknown.
            map = map.Without(other => other == key);
        }

        return (constructor.Invoke([.. arguments]), map);
    }

    public void Fill(object instance, MapNode map, SceneObject? scope)
    {
        var type = instance.GetType();
        var members = types.ShapeOf(type).Members;
        foreach (var (key, node) in map.Entries)
        {
            if (!members.TryGetValue(key, out var member))
                throw node.Mistake($"{type.Name} has no '{key}'; expected one of {string.Join(", ", members.Values.Select(other => other.Key))}");
            // Reflection wraps what a setter throws; only a wrapped FormatException becomes a
            // mistake at this node, and other failures pass through.
            try
            {
                member.Set(instance, values.Bind(node, member.Type, scope));
            }
            catch (System.Reflection.TargetInvocationException failure) when (failure.InnerException is FormatException refusal)
            {
                throw node.Mistake(refusal.Message);
            }
        }

        foreach (var member in members.Values)
        {
            // Only the key's presence counts, so an explicit empty value passes where the type
            // allows null.
            if (member.IsRequired && !map.Entries.Keys.Contains(member.Name, StringComparer.OrdinalIgnoreCase))
                throw map.Mistake($"{type.Name} needs '{member.Key}'");
        }

        values.Note(instance, map);
    }

    public T Read<T>(Node node) => (T)values.Bind(node, typeof(T), null)!;
}
