using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tarvel.Platform.Content;

/// <summary>What reflection says of a type: how it is made, and which members content may set.</summary>
internal sealed class TypeShape
{
    private const BindingFlags PublicInstance = BindingFlags.Public | BindingFlags.Instance;

    public TypeShape(Type type)
    {
        foreach (var field in type.GetFields(PublicInstance).Where(field => !field.IsInitOnly))
            Members[field.Name] = new Member(field.Name, field.FieldType, IsRequired(field), field.SetValue);

        // A private setter can only be seen from the type that declares it.
        for (var level = type; level is not null && level != typeof(Component); level = level.BaseType)
        {
            foreach (var property in level.GetProperties(PublicInstance | BindingFlags.DeclaredOnly).Where(property => property.CanWrite))
                Members.TryAdd(property.Name, new Member(property.Name, property.PropertyType, IsRequired(property), property.SetValue));
        }

        var hasEmptyConstructor = type.GetConstructor(PublicInstance | BindingFlags.NonPublic, Type.EmptyTypes) is not null;
        Constructor = hasEmptyConstructor ? null : type.GetConstructors().MaxBy(constructor => constructor.GetParameters().Length);
        Parse = FindParser(type);
    }

    public Dictionary<string, Member> Members { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Null when the type is made without arguments.</summary>
    public ConstructorInfo? Constructor { get; }

    /// <summary>Reads the type from one scalar; null when it cannot be written that way.</summary>
    public Func<string, object>? Parse { get; }

    private static bool IsRequired(MemberInfo member) => member.IsDefined(typeof(RequiredMemberAttribute));

    private static Func<string, object>? FindParser(Type type)
    {
        var isParsable = type.GetInterfaces().Any(face =>
            face.IsGenericType && face.GetGenericTypeDefinition() == typeof(IParsable<>) && face.GenericTypeArguments[0] == type);
        return isParsable
            ? typeof(TypeShape).GetMethod(nameof(ParseInvariant), BindingFlags.NonPublic | BindingFlags.Static)!
                .MakeGenericMethod(type).CreateDelegate<Func<string, object>>()
            : null;
    }

    private static object ParseInvariant<T>(string text) where T : IParsable<T> => T.Parse(text, CultureInfo.InvariantCulture);

    public sealed record Member(string Name, Type Type, bool IsRequired, Action<object, object?> Set)
    {
        public string Key => char.ToLowerInvariant(Name[0]) + Name[1..];
    }
}
