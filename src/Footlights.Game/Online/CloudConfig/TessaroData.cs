using System.Text.Json;
using System.Text.Json.Nodes;
using Footlights.Foundation.NativeBridge;
using Footlights.Foundation.Util.Json;
using Footlights.Game.AdsAnalytics.Analytics;

namespace Footlights.Game.Online.CloudConfig;

/// <summary>The cloud flags in effect. They rule a few install channels; in every other, all are on.</summary>
public sealed class TessaroData : Component
{
    public const string DecorationShow = "decoration_show";

    private const string DecorationSection = "vantor_room_decoration";

    private static readonly Dictionary<string, string> config = [];
    private static readonly List<int> UnderControl_Channellist = [.. Enumerable.Range(7100001, 9)];
    private static TessaroData? _Instance;

    public static Action? OnFetchFinish { get; set; }

    /// <summary>Whether diamonds, and the decorating that they pay for, are on offer.</summary>
    public static bool ShowsDecoration =>
        int.TryParse(GetInstance().getConfig(DecorationShow), out var flag) && flag == 1;

    public static TessaroData GetInstance()
    {
        if (!IsAlive(_Instance))
        {
            _Instance = new SceneObject("#TessaroData#").Add<TessaroData>();
            _Instance.Object.KeepAcrossScenes();
        }

        return _Instance;
    }

    public static string GetValue(string key) => App.Preferences.GetString(key, "0");

    /// <summary>Stores a flag; once the decoration is on, no later answer takes it away.</summary>
    public static void setConfig(string key, string value)
    {
        if (key != DecorationShow || GetValue(key) != "1")
        {
            App.Preferences.SetString(key, value);
            config[key] = value;
        }
    }

    /// <summary>Puts the stored flag, or its default, into effect; an update also stores it.</summary>
    public static void saveConfig(string key, string defaultValue, bool update)
    {
        config[key] = App.Preferences.GetString(key, defaultValue);
        if (update)
        {
            App.Preferences.SetString(key, config[key]);
        }
    }

    public void initData(bool isUpdate)
    {
        config.Clear();
        saveConfig(DecorationShow, TessaroConfig.Instance.decoration_show, isUpdate);
    }

    public string getConfig(string key)
    {
        var channel = ZELPlaySDKUtils.Instance.GetChannel();
        if (int.TryParse(channel, out var number) && UnderControl_Channellist.Contains(number))
        {
            return config.GetValueOrDefault(key, "0");
        }

        LogJar.Debug(nameof(TessaroData), "non undercontrol channel id {0} always return true!", channel);
        return "1";
    }

    public bool GetInt(string key, out int value) => int.TryParse(config.GetValueOrDefault(key), out value);

    /// <summary>Takes the flags from a data answer, and tells whether it held a list of sections at all.</summary>
    public bool praseData(string data)
    {
        if (Unwrap(JsonText.Parse(data) is JsonObject answer ? answer["data"] : null) is not JsonArray sections)
        {
            return false;
        }

        try
        {
            foreach (var section in sections)
            {
                ReadSection(AsObject(section));
            }
        }
        catch (JsonException error)
        {
            LogJar.Error(nameof(TessaroData), "ex: {0}", error.Message);
        }

        OnFetchFinish?.Invoke();
        return true;
    }

    private static void ReadSection(JsonObject section)
    {
        if (section["key_value"] is { } values && section["section"] is { } name
            && AsObject(Unwrap(values))[DecorationShow] is { } flag && name.ToString() == DecorationSection)
        {
            setConfig(DecorationShow, flag.ToString());
        }
    }

    // The service writes nested JSON either in place or as a text that holds it.
    private static JsonNode? Unwrap(JsonNode? node) => node is JsonValue ? JsonText.Parse(node.ToString()) : node;

    private static JsonObject AsObject(JsonNode? node) =>
        node as JsonObject ?? throw new JsonException("A section of the cloud configuration is not an object.");
}
