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

    private static Type RowType(Type tableType)
    {
        for (var type = tableType; type is not null; type = type.BaseType)
        {
            if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(TableBase<>))
            {
                return type.GenericTypeArguments[0];
            }
        }

        throw new ArgumentException($"{tableType.Name} is not a table.", nameof(tableType));
    }
}
