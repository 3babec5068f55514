using System.Diagnostics.CodeAnalysis;

namespace Footlights.Foundation.Util;

/// <summary>A map that logs a null key or value instead of throwing.</summary>
public sealed class SimpleCache<TKey, TValue> where TKey : class where TValue : class
{
    private static readonly string TAG = $"SimpleCache<{CommonExt.Name<TKey>()}, {CommonExt.Name<TValue>()}>";

    private readonly Dictionary<TKey, TValue> CacheData = [];

    public void SetValue(TKey? key, TValue? value)
    {
        if (key is null)
        {
            LogJar.Debug(TAG, "SetValue(), key is null");
        }
        else if (value is null)
        {
            LogJar.Error(TAG, "SetValue(), value is null");
        }
        else
        {
            CacheData[key] = value;
        }
    }

    public bool Remove(TKey? key)
    {
        if (key is null)
        {
            LogJar.Debug(TAG, "Remove(), key is null");
            return false;
        }

        return CacheData.Remove(key);
    }

    public bool TryGetValue(TKey? key, [NotNullWhen(true)] out TValue? value)
    {
        if (key is null)
        {
            LogJar.Debug(TAG, "TryGetValue(), key is null");
            value = null;
            return false;
        }

        return CacheData.TryGetValue(key, out value);
    }
}
