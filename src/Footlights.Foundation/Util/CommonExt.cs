using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Footlights.Foundation.Util;

/// <summary>Safe callbacks, and small operations on texts, types and folders.</summary>
public static class CommonExt
{
    public static Encoding UTF8Encoding { get; } = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

    /// <summary>Runs the callback; what it throws is logged and goes no further.</summary>
    public static void SafeNotify(this Action callback) => SafeNotify(static run => run(), Guard.NotNull(callback));

    /// <inheritdoc cref="SafeNotify(Action)"/>
    public static void SafeNotify<T>(this Action<T> callback, T result)
    {
        Guard.NotNull(callback);
        try
        {
            callback(result);
        }
        catch (Exception exception)
        {
            LogJar.Exception(exception);
        }
    }

    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? str) => string.IsNullOrEmpty(str);

    public static bool ContainsIgnoreCase(this string str, string value) =>
        str.Contains(value, StringComparison.OrdinalIgnoreCase);

    public static string Name<T>() => typeof(T).Name;

    public static void CreateDir(string dir) => Directory.CreateDirectory(Guard.NotEmpty(dir));
}
