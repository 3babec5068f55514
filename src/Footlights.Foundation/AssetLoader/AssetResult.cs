using System.Diagnostics.CodeAnalysis;

namespace Footlights.Foundation.AssetLoader;

/// <summary>The outcome of one load: the asset or an error text.</summary>
public readonly record struct AssetResult<T> where T : class
{
    public AssetResult(string assetName, T data)
    {
        AssetName = Guard.NotEmpty(assetName);
        Data = Guard.NotNull(data);
    }

    public AssetResult(string assetName, string error)
    {
        AssetName = Guard.NotEmpty(assetName);
        Error = Guard.NotEmpty(error);
    }

    public string AssetName { get; }

    public T? Data { get; }

    public string? Error { get; }

    [MemberNotNullWhen(true, nameof(Error))]
    [MemberNotNullWhen(false, nameof(Data))]
    public bool IsError => !string.IsNullOrEmpty(Error);

    [MemberNotNullWhen(true, nameof(Data))]
    [MemberNotNullWhen(false, nameof(Error))]
    public bool IsSuccess => Data is not null;

    /// <summary>False only while a load is under way; no callback is handed such a result.</summary>
    public bool IsValid => IsError || IsSuccess;

    public static AssetResult<T> InvalidResult() => default;
}
