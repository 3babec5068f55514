using System.Globalization;

namespace Footlights.Foundation.Log;

/// <summary>The filter rule and the line formats that the sinks share.</summary>
public static class LogBaseHelper
{
    public static bool IsShowLog(LogFilter cur, LogFilter other) => other >= cur;

    public static string DefaultFormatFunc(string tag, string msg) => $"{tag}: {msg}";

    public static string ConsoleFormatFunc(string tag, string msg) => $"#{tag}# {msg}";

    /// <summary>The tag is joined to the format first, so its braces count as placeholders too.</summary>
    internal static string Compose(
        Func<string, string, string> formatFunc, string tag, string format, object?[] args) =>
        string.Format(CultureInfo.InvariantCulture, formatFunc(tag, format), args);
}
