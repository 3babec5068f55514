namespace Footlights.Foundation.Tables;

/// <summary>
/// A data table whose rows can also be found by key. Of rows with one key, the first wins and the others are left out,
/// so that a doubled row is not listed twice; unless the table shares keys on purpose, when all are kept in order. A
/// row without a key, as when its file lacks the key's member, is left out too: so a row type's key has no initial
/// value. Either is logged once for the table, with the count of its rows.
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
        List<TRowType> keyed = new(Rows.Length);
        var repeated = 0;
        foreach (var row in Rows)
        {
            if (row is null || GetKey(row) is not { } key)
            {
                continue;
            }

            if (Map.TryAdd(key, row) || SharesKeys)
            {
                keyed.Add(row);
            }
            else
            {
                repeated++;
            }
        }

        // One line for the table: a damaged file can have hundreds of such rows.
        var (read, keyless) = (Rows.Length, Rows.Length - keyed.Count - repeated);
        Rows = [.. keyed];
        if (keyless + repeated > 0)
        {
            LogJar.Error(
                "DictTableBase",
                "{0}: of {1} rows, {2} without a key are left out, {3} with a key taken are left out",
                GetType().Name, read, keyless, repeated);
        }
    }
}
