using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Footlights.Foundation.Util.Json;

/// <summary>
/// Finds a value in a record that the game cannot have written, though the reader takes it: a null where the type has
/// none, which the game that reads a map or a list declared without <c>?</c> relies on; a number that no value of an
/// enumeration has; and what a record's own <see cref="ICheckedRecord.Fault"/> finds.
/// </summary>
internal static class RecordFaults
{
    private static readonly ConcurrentDictionary<MemberInfo, NullabilityInfo> Nullabilities = [];

    /// <returns>The first fault, with where it is, such as <c>SectionData[1_1] is null.</c>; null when none.</returns>
    public static string? Find(object record) => In(record, null, "");

    /// <param name="nullability">What the member or item was declared as; null when nothing declares it, as for the
    /// items of a map that is a record by itself, which then may not be null.</param>
    private static string? In(object? value, NullabilityInfo? nullability, string path) => value switch
    {
        null => nullability is null or { ReadState: NullabilityState.NotNull } ? $"{Named(path)} is null." : null,
        Enum choice => Unknown(choice, path),
        string or ValueType => null,
        IDictionary map => Entries(map)
            .Select(entry => (entry.Key is Enum key ? Unknown(key, $"a key of {Named(path)}") : null)
                ?? In(entry.Value, Argument(nullability, 1), $"{path}[{entry.Key}]"))
            .FirstOrDefault(found => found is not null),
        Array items => InItems(items, nullability?.ElementType, path),
        IEnumerable items => InItems(items, Argument(nullability, 0), path),
        _ => InRecord(value, path),
    };

    private static string? InRecord(object record, string path) => RecordShape.Of(record.GetType()).Members
        .Select(member => In(member.Value.Get(record), NullabilityOf(member.Value.Info), Join(path, member.Key)))
        .FirstOrDefault(found => found is not null)
        ?? ((record as ICheckedRecord)?.Fault() is { } fault ? path == "" ? fault : $"{path}: {fault}" : null);

    private static string? InItems(IEnumerable items, NullabilityInfo? nullability, string path) => items
        .Cast<object?>()
        .Select((item, index) => In(item, nullability, $"{path}[{index}]"))
        .FirstOrDefault(found => found is not null);

    private static string? Unknown(Enum choice, string path) =>
        Enum.IsDefined(choice.GetType(), choice) || choice.GetType().IsDefined(typeof(FlagsAttribute))
            ? null
            : $"{Named(path)} is {choice:D}, which is no {choice.GetType().Name}.";

    // A generic map enumerates its pairs as such; only its dictionary enumerator gives entries.
    private static IEnumerable<DictionaryEntry> Entries(IDictionary map)
    {
        foreach (DictionaryEntry entry in map)
        {
            yield return entry;
        }
    }

    private static NullabilityInfo? Argument(NullabilityInfo? nullability, int index) =>
        nullability?.GenericTypeArguments.ElementAtOrDefault(index);

    private static NullabilityInfo NullabilityOf(MemberInfo member) => Nullabilities.GetOrAdd(member, static member =>
        member is FieldInfo field ? new NullabilityInfoContext().Create(field)
        : new NullabilityInfoContext().Create((PropertyInfo)member));

    private static string Named(string path) => path == "" ? "it" : path;

    private static string Join(string path, string name) => path == "" ? name : $"{path}.{name}";
}
