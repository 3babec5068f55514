using System.Diagnostics.CodeAnalysis;

namespace Footlights.Foundation.Util;

/// <summary>The outcome of work that yields no data; an empty error is a success.</summary>
public readonly record struct ErrorResult(string? Error)
{
    [MemberNotNullWhen(true, nameof(Error))]
    public bool IsError => !string.IsNullOrEmpty(Error);

    public static ErrorResult Success() => new("");

    public static ErrorResult Failed(string error) => new(Guard.NotEmpty(error));
}
