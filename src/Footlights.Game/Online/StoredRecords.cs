using Footlights.Foundation.Util.Json;

namespace Footlights.Game.Online;

/// <summary>Keeps records in the preferences as JSON.</summary>
internal static class StoredRecords
{
    /// <summary>Tells whether the record could be written.</summary>
    public static bool Save(string key, object? record)
    {
        try
        {
            App.Preferences.SetString(key, JsonText.Write(record));
            return true;
        }
        catch (Exception error) when (error is NotSupportedException or ArgumentException)
        {
            EngineConsole.Exception(error);
            return false;
        }
    }

    /// <summary>A record that no longer parses reads as absent.</summary>
    public static T? Load<T>(string key) => JsonText.Read<T>(App.Preferences.GetString(key));
}
