using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Footlights.Content.Pipeline;

/// <summary>A JSON source file, which can tell on what line a thing stands.</summary>
public sealed class JsonSource(string file)
{
    private readonly byte[] _bytes = Encoding.UTF8.GetBytes(File.ReadAllText(file));

    /// <summary>How content is read and written: strictly, and with Chinese left legible.</summary>
    public static JsonSerializerOptions Options { get; } = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        IncludeFields = true,
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public T Read<T>()
    {
        try
        {
            return JsonSerializer.Deserialize<T>(_bytes, Options) ?? throw new JsonException("The file holds null.");
        }
        catch (JsonException exception)
        {
            var reason = exception.Message.Split(" Path: ")[0];
            throw new ContentException(file, (int)(exception.LineNumber ?? 0) + 1, $"malformed JSON: {reason}");
        }
    }

    /// <summary>The first line on which a text stands as a name or a value.</summary>
    public int LineOf(string text) =>
        LineAt(Math.Max(0, _bytes.AsSpan().IndexOf(Encoding.UTF8.GetBytes($"\"{text}\""))));

    /// <summary>The objects at a depth of nesting: the line on which each begins, and each member's line.</summary>
    public List<(int Line, Dictionary<string, int> Members)> ObjectsAt(int depth)
    {
        List<(int, Dictionary<string, int>)> objects = [];
        var reader = new Utf8JsonReader(_bytes);
        while (reader.Read())
        {
            if (reader.TokenType == JsonTokenType.StartObject && reader.CurrentDepth == depth)
            {
                objects.Add((LineAt((int)reader.TokenStartIndex), []));
            }
            else if (reader.TokenType == JsonTokenType.PropertyName && reader.CurrentDepth == depth + 1)
            {
                objects[^1].Item2.TryAdd(reader.GetString()!, LineAt((int)reader.TokenStartIndex));
            }
        }

        return objects;
    }

    private int LineAt(int offset) => _bytes.AsSpan(0, offset).Count((byte)'\n') + 1;
}
