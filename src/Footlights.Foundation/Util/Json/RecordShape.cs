using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json.Serialization;

namespace Footlights.Foundation.Util.Json;

/// <summary>
/// The members by which a record type is stored: its public fields and settable properties, and fields marked
/// <see cref="JsonIncludeAttribute"/>, less those marked <see cref="NonSerializedAttribute"/> or
/// <see cref="JsonIgnoreAttribute"/>. A <see cref="JsonPropertyNameAttribute"/> renames a property.
/// </summary>
internal sealed class RecordShape
{
    /// <summary>Tells which of an abstract type's <see cref="JsonDerivedTypeAttribute"/>s a record is.</summary>
    public const string KindMember = "$kind";

    // Shared by every game in the process, such as the tests that run side by side.
    private static readonly ConcurrentDictionary<Type, RecordShape> Shapes = [];

    private RecordShape(Type type)
    {
        foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
        {
            if ((field.IsPublic || field.IsDefined(typeof(JsonIncludeAttribute))) && !IsLeftOut(field))
            {
                Members[field.Name] = new Member(field.FieldType, field.GetValue, field.SetValue, field);
            }
        }

        foreach (var property in type.GetProperties(BindingFlags.Instance | BindingFlags.Public))
        {
            if (property is { CanRead: true, SetMethod.IsPublic: true } && !IsLeftOut(property))
            {
                var name = property.GetCustomAttribute<JsonPropertyNameAttribute>()?.Name ?? property.Name;
                Members[name] = new Member(property.PropertyType, property.GetValue, property.SetValue, property);
            }
        }

        Kind = KindsOf(type.BaseType).FirstOrDefault(kind => kind.DerivedType == type)?.TypeDiscriminator as string;
    }

    public OrderedDictionary<string, Member> Members { get; } = [];

    public string? Kind { get; }

    public static RecordShape Of(Type type) =>
        Shapes.GetOrAdd(type, static type => new RecordShape(type));

    /// <summary>Only the kinds that the base type lists can be named, so a file picks no other class.</summary>
    public static Type? FindKind(Type baseType, string? name) =>
        KindsOf(baseType).FirstOrDefault(kind => Equals(kind.TypeDiscriminator, name))?.DerivedType;

    private static IEnumerable<JsonDerivedTypeAttribute> KindsOf(Type? baseType) =>
        baseType is { IsAbstract: true } ? baseType.GetCustomAttributes<JsonDerivedTypeAttribute>() : [];

    private static bool IsLeftOut(MemberInfo member) =>
        member.IsDefined(typeof(NonSerializedAttribute)) || member.IsDefined(typeof(JsonIgnoreAttribute));

    public sealed record Member(Type Type, Func<object, object?> Get, Action<object, object?> Set, MemberInfo Info);
}
