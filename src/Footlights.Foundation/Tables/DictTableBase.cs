namespace Footlights.Foundation.Tables;

/// <summary>
/// A data table whose rows can also be found by key; of rows with one key, the first wins. A row without a key, as when
/// its file lacks the key's member, is logged and found by index alone: so a row type's key has no initial value.
/// </summary>
public abstract class DictTableBase<TKey, TRowType> : TableBase<TRowType> where TKey : notnull where TRowType : class
{
    private Dictionary<TKey, TRowType>? Map;

    /// <summary>Whether rows repeat keys on purpose, as the story's branches do, so that it is not logged.</summary>
    protected virtual bool SharesKeys => false;

    /// <summary>The row under the key; null for an unknown key and for no key at all.</summary>
    public TRowType? GetValue(TKey? key) => key is null ? null : Map?.GetValueOrDefault(key);

    public abstract TKey GetKey(TRowType value);

    public override void OnAfterDeserialize()
    {
        if (Rows is null)
        {
            LogJar.Error("DictTableBase", "Rows is null");
            return;
        }

        Map = new Dictionary<TKey, TRowType>(Rows.Length);
        foreach (var row in Rows)
        {
            try
            {
                var key = GetKey(row);
                if (!SharesKeys || !Map.ContainsKey(key))
                {
                    Map.Add(key, row);
                }
            }
            catch (Exception exception)
            {
                LogJar.Exception(exception);
            }
        }
    }
}
