using System.Diagnostics.CodeAnalysis;

namespace Footlights.Foundation.Util;

/// <summary>Data or an error text; it may carry both, so test <see cref="IsError"/> first.</summary>
public readonly record struct Result<T>(T? Data, string? Error = "") where T : class
{
    [MemberNotNullWhen(true, nameof(Error))]
    public bool IsError => !string.IsNullOrEmpty(Error);

    [MemberNotNullWhen(true, nameof(Data))]
    public bool IsSuccess => Data is not null;

    public bool IsValid => IsSuccess || IsError;

    public static Result<T> InvalidResult() => default;

    public static Result<T> Success(T data) => new(Guard.NotNull(data));

    public static Result<T> Failed(string error) => new(null, Guard.NotEmpty(error));
}
