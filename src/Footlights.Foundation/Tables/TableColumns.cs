using Footlights.Foundation.Util.Json;

namespace Footlights.Foundation.Tables;

/// <summary>
/// The columns of a table as <see cref="TableManager"/> reads its file: each member of the row type that a cell can
/// fill, by name, with the type that the cell is read as. So what builds content checks each cell as the game reads it.
/// </summary>
public static class TableColumns
{
    public static IReadOnlyDictionary<string, Type> Of(Type tableType) =>
        RecordShape.Of(RowType(tableType)).Members.ToDictionary(member => member.Key, member => member.Value.Type);

    /// <summary>Reads one cell's JSON as a column of that type is read: the error, or null if it reads.</summary>
    public static string? Refusal(Type columnType, string cell) => EngineExt.JsonParser(cell, columnType) switch
    {
        { IsSuccess: true } => null,
        var failed => failed.Error,
    };

    /// <summary>
    /// The column by which a table finds its rows, as its <c>GetKey</c> reads it; null for a table that finds none by
    /// key. Each column of the key's type is given a value of its own, and the one that comes back names the column.
    /// </summary>
    public static string? KeyOf(Type tableType)
    {
        if (GenericBase(tableType, typeof(DictTableBase<,>)) is not { } keyed)
        {
            return null;
        }

        var (keyType, rowType) = (keyed.GenericTypeArguments[0], keyed.GenericTypeArguments[1]);
        var row = Activator.CreateInstance(rowType, nonPublic: true)!;
        var columns = RecordShape.Of(rowType).Members.Where(member => member.Value.Type == keyType).ToList();
        foreach (var (index, (name, member)) in columns.Index())
        {
            member.Set(row, keyType == typeof(string) ? name : Convert.ChangeType(index + 1, keyType));
        }

        var table = Activator.CreateInstance(tableType, nonPublic: true);
        var key = keyed.GetMethod(nameof(DictTableBase<,>.GetKey))!.Invoke(table, [row]);
        return columns.FirstOrDefault(column => Equals(column.Value.Get(row), key)).Key;
    }

    /// <summary>The type of a table's rows, by which its columns are read.</summary>
    public static Type RowType(Type tableType) =>
        GenericBase(tableType, typeof(TableBase<>))?.GenericTypeArguments[0]
        ?? throw new ArgumentException($"{tableType.Name} is not a table.", nameof(tableType));

    private static Type? GenericBase(Type tableType, Type generic)
    {
        for (var type = tableType; type is not null; type = type.BaseType)
        {
            if (type.IsGenericType && type.GetGenericTypeDefinition() == generic)
            {
                return type;
            }
        }

        return null;
    }
}
