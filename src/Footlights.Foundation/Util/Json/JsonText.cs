using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Footlights.Foundation.Util.Json;

/// <summary>JSON that comes from outside the game, where a text that does not parse is simply no record.</summary>
public static class JsonText
{
    /// <summary>Writes compact JSON, with members and map entries in their order.</summary>
    public static string Write(object? record) => Encoding.UTF8.GetString(RecordWriter.ToUtf8(record));

    /// <summary>The record in the text, or the default when the text is not one of that type.</summary>
    public static T? Read<T>(string text) => EngineExt.JsonParser(text, typeof(T)).Data is T record ? record : default;

    /// <summary>The tree of a text whose shape is not fixed, or null when it is not JSON.</summary>
    public static JsonNode? Parse(string text)
    {
        try
        {
            return JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false });
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
