using Footlights.Foundation.Util.Json;

namespace Footlights.Foundation.Tables;

/// <summary>A data table: the rows of its file, in the file's order.</summary>
public abstract class TableBase<TRowType> : IAfterDeserialize where TRowType : class
{
    /// <summary>Null when the file has no rows.</summary>
    public TRowType[]? Rows;

    public int Count => Rows?.Length ?? 0;

    public TRowType? GetRow(int index) => index >= 0 && index < Count ? Rows![index] : null;

    public virtual void OnAfterDeserialize() { }
}
