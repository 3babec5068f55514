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

    /// <summary>A failure is logged and leaves the old file whole.</summary>
    public static void Write(string path, JsonObject content)
    {
        var temporary = path + ".tmp";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        try
        {
            using (var stream = new FileStream(temporary, options))
            {
                var style = new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
                using var writer = new Utf8JsonWriter(stream, style);
                content.WriteTo(writer);
                writer.Flush();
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
