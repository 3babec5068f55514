using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Footlights.Engine.Platform;

/// <summary>An owner-only file that holds one JSON object, and is replaced whole or not at all.</summary>
internal static class JsonFile
{
    /// <exception cref="JsonException">The file is there, but holds no JSON object.</exception>
    public static JsonObject Read(string path)
    {
        if (!File.Exists(path))
        {
            return [];
        }

        var options = new JsonDocumentOptions { AllowDuplicateProperties = false };
        return JsonNode.Parse(File.ReadAllText(path), documentOptions: options) as JsonObject
            ?? throw new JsonException("It must hold one JSON object.");
    }

    /// <summary>
    /// Writes the file as the content stands now, beside the frames: a failure is logged and leaves the old file whole.
    /// </summary>
    public static void Write(string path, JsonObject content)
    {
        var style = new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        using var bytes = new MemoryStream();
        using (var writer = new Utf8JsonWriter(bytes, style))
        {
            content.WriteTo(writer);
        }

        var text = bytes.ToArray();
        FileWriter.Replace(path, () => Replace(path, text));
    }

    /// <summary>Blocks until every file given to <see cref="Write"/> is on the disk.</summary>
    public static void Finish() => FileWriter.Finish();

    private static void Replace(string path, byte[] text)
    {
        var temporary = path + ".tmp";
        try
        {
            using (var stream = OwnerOnly.Open(temporary, FileMode.Create, FileAccess.Write))
            {
                stream.Write(text);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"Could not write {path}: {error.Message}");
        }
    }
}
