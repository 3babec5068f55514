namespace Footlights.Game.Online.Transport;

/// <summary>The kinds of device that the account server knows.</summary>
public static class Constant
{
    public const string DEVICE_TYPE_ANDROID = "1";
    public const string DEVICE_TYPE_IOS = "0";
}
