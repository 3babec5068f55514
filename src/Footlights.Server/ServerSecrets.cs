namespace Footlights.Server;

/// <summary>The values that a client must share with the server to be heard.</summary>
public sealed class ServerSecrets
{
    public required string AppId { get; init; }

    /// <summary>Signs the <c>sid</c> header of account requests.</summary>
    public required string AppSalt { get; init; }

    /// <summary>The AES key of the shop's calls: 16 ASCII characters.</summary>
    public required string AppSecret { get; init; }

    /// <summary>The AES key of the calls about the user: 16 ASCII characters.</summary>
    public required string UserSecret { get; init; }

    /// <summary>Follows the device id in a login key.</summary>
    public required string LoginKeySuffix { get; init; }
}
