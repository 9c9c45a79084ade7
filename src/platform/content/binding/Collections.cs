/*
 * Tells from a declared type whether a member holds a list or a map, and builds the container for
 * it. The dictionary test outranks the list test, because a dictionary is also a sequence of pairs
 * and would otherwise pass for a list.
 */
using System.Collections;

namespace Tarvel.Platform.Content;

/// <summary>Recognises and creates the lists and maps that members declare.</summary>
internal static class Collections
{
    public static Type? ElementType(Type type) =>
        type == typeof(string) || DictionaryTypes(type) is not null ? null : Arguments(type, typeof(IEnumerable<>))?[0];

    /// <summary>The key and value types, or null for anything but a dictionary.</summary>
    public static Type[]? DictionaryTypes(Type type) => Arguments(type, typeof(IReadOnlyDictionary<,>));

    public static object MakeList(Type type, Type element, List<object?> items)
    {
        // An array fits interfaces such as IReadOnlyList, which cannot be instantiated; a class
        // must be an IList with an empty constructor.
        if (type.IsArray || type.IsInterface)
        {
            var array = Array.CreateInstance(element, items.Count);
            for (var i = 0; i < items.Count; i++)
                array.SetValue(items[i], i);
            return array;
        }

        var list = (IList)Activator.CreateInstance(type)!;
        items.ForEach(item => list.Add(item));
        return list;
    }

    public static IDictionary MakeDictionary(Type type, Type key, Type value) =>
        (IDictionary)Activator.CreateInstance(type.IsInterface ? typeof(OrderedDictionary<,>).MakeGenericType(key, value) : type)!;

    /// <summary>
    /// GetInterfaces leaves out the type itself, so it is put in front for members declared as the
    /// interface.
    /// </summary>
    private static Type[]? Arguments(Type type, Type openInterface) => type.GetInterfaces().Prepend(type)
        .FirstOrDefault(face => face.IsGenericType && face.GetGenericTypeDefinition() == openInterface)?.GenericTypeArguments;
}
