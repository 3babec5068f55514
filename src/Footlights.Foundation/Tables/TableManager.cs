namespace Footlights.Foundation.Tables;

/// <summary>The loaded data tables, each kept under its type for the life of the process.</summary>
public static class TableManager
{
    private static readonly Dictionary<Type, object> TABLES = [];
    private static LoaderBase<TextAsset>? ASSET_LOADER;

    public static void Init(LoaderBase<TextAsset> assetLoader) => ASSET_LOADER = Guard.NotNull(assetLoader);

    /// <summary>Starts loading the table at an address; the callback hears the outcome once.</summary>
    public static void LoadTable(Type tableType, string file, Action<ErrorResult> callback)
    {
        Guard.NotNull(file);
        Guard.NotNull(callback);
        if (tableType is null)
        {
            throw new ArgumentException(nameof(tableType));
        }

        var loader = ASSET_LOADER ?? throw new InvalidOperationException("TableManager LoadTable() not init.");
        loader.LoadAsync(file, result =>
        {
            if (result.IsError)
            {
                callback.SafeNotify(ErrorResult.Failed(result.Error));
                return;
            }

            callback.SafeNotify(Store(tableType, file, result.Data.Text));
            loader.Release(result.Data);
        });
    }

    /// <summary>The table, or null when it has not loaded.</summary>
    public static T? GetTable<T>() where T : class => TABLES.GetValueOrDefault(typeof(T)) as T;

    /// <summary>Parses and keeps the table; an error names its address, so that a person can find the file.</summary>
    private static ErrorResult Store(Type tableType, string file, string text)
    {
        var parsed = EngineExt.JsonParser(text, tableType);
        if (!parsed.IsSuccess)
        {
            return ErrorResult.Failed($"{file}: {parsed.Error}");
        }

        TABLES[tableType] = parsed.Data;
        return ErrorResult.Success();
    }
}
