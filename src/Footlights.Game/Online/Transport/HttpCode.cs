/*
 * Names account replies, where success is 1, while the shop's calls test ret against 0.
 */
namespace Footlights.Game.Online.Transport;

/// <summary>The account server's <c>ret</c> values.</summary>
public static class HttpCode
{
    public const int CODE_REQUEST_SUCCESS = 1;
    public const int CODE_USUER_IS_EXIST = 12005;
    public const int CODE_API_IS_ERROR = 65532;
    public const int CODE_SERVICE_IS_ERROR = 65535;
}
