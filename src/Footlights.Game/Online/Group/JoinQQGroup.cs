namespace Footlights.Game.Online.Group;

/// <summary>Opens the players' group in the messaging app.</summary>
public static class JoinQQGroup
{
    /// <summary>Tells whether an app took the link. The key alone names the group.</summary>
    public static bool Show(string uid, string key) => JoinQQGroup_NativeAndroid(key);

    private static bool JoinQQGroup_NativeAndroid(string key)
    {
        var page = $"http://{App.Settings.Text("groupHost", "group.invalid")}/cgi-bin/qm/qr?from=app&p=android&k=";
        return App.Device.OpenLink($"mqqopensdkapi://bizAgent/qm/qr?url={Uri.EscapeDataString(page)}{key}");
    }
}
