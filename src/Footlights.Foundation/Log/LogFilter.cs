namespace Footlights.Foundation.Log;

/// <summary>The level of a line, and the lowest level that a sink lets through.</summary>
public enum LogFilter
{
    Debug,
    Info,
    Warning,
    Error,
    Exception,
}
