using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Footlights.Engine.Platform;

/// <summary>An owner-only file that holds one JSON object, and is replaced whole or not at all.</summary>
internal static class JsonFile
{
    /// <summary>The file's object, or an empty one when there is no file.</summary>
    /// <exception cref="InvalidDataException">The file is there, but holds no JSON object.</exception>
    /// <exception cref="StartupException">The file is there, but cannot be read.</exception>
    public static JsonObject Read(string path) => WholeFile.Bytes(path) is { } bytes ? Parse(bytes) : [];

    /// <exception cref="InvalidDataException">The bytes hold no JSON object.</exception>
    public static JsonObject Parse(byte[] bytes)
    {
        var options = new JsonDocumentOptions { AllowDuplicateProperties = false };
        try
        {
            // Through a stream, which passes over a byte order mark that an editor may have left.
            return JsonNode.Parse(new MemoryStream(bytes), documentOptions: options) as JsonObject
                ?? throw new InvalidDataException("It must hold one JSON object.");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException(error.Message, error);
        }
    }

    /// <summary>
    /// Writes the file as the content stands now, beside the frames: a failure is logged and leaves the old file whole.
    /// </summary>
    public static void Write(string path, JsonObject content, bool keepPrevious)
    {
        var style = new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        using var bytes = new MemoryStream();
        using (var writer = new Utf8JsonWriter(bytes, style))
        {
            content.WriteTo(writer);
        }

        var text = bytes.ToArray();
        FileWriter.Replace(path, () => Replace(path, text, keepPrevious));
    }

    /// <summary>Blocks until every file given to <see cref="Write"/> is on the disk.</summary>
    public static void Finish() => FileWriter.Finish();

    private static void Replace(string path, byte[] text, bool keepPrevious)
    {
        try
        {
            WholeFile.Write(path, text, keepPrevious);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            EngineConsole.Error($"Could not write {path}: {error.Message}");
        }
    }
}
