using System.Text.Json;
using Footlights.Foundation.Util.Json;

namespace Footlights.Foundation.Util;

/// <summary>Small operations on scene objects, and the parsing of tables.</summary>
public static class EngineExt
{
    public static SceneObject CreateDontDestroyObj(string name)
    {
        var created = new SceneObject(name);
        created.KeepAcrossScenes();
        return created;
    }

    public static T GetOrAddComponent<T>(this SceneObject obj) where T : Component, new() =>
        Guard.NotNull(obj).Find<T>() ?? obj.Add<T>();

    /// <summary>Adds a pointer callback; earlier ones stay, even an equal one.</summary>
    public static PointerTrigger ObserveTrigger(this SceneObject obj, Action<PointerEvent> callback, PointerEvents type)
    {
        Guard.NotNull(obj);
        Guard.NotNull(callback);
        return obj.GetOrAddComponent<PointerTrigger>().On(type, callback);
    }

    public static void ClearTrigger(this SceneObject obj) => Guard.NotNull(obj).Find<PointerTrigger>()?.Clear();

    /// <summary>Reads a new object of the type from JSON; whatever goes wrong comes back as the error.</summary>
    public static Result<object> JsonParser(string? text, Type? type)
    {
        if (text.IsNullOrEmpty() || type is null)
        {
            return Result<object>.Failed("JsonParser(), argument null or empty.");
        }

        try
        {
            using var json = JsonDocument.Parse(text);
            return RecordReader.Read(json.RootElement, type) is { } parsed
                ? Result<object>.Success(parsed)
                : Result<object>.Failed("JsonParser(), the text holds only null.");
        }
        catch (Exception exception)
        {
            return Result<object>.Failed(exception.Message);
        }
    }
}
