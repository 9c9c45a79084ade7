namespace Tarvel.Dev;

/// <summary>Finds the tools' commands and galleries, so that no list of them has to be kept.</summary>
internal static class Discovery
{
    public static List<T> AllOf<T>() =>
    [
        .. typeof(Discovery).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];
}
