namespace Footlights.Game.Online.CloudConfig;

/// <summary>What the cloud flags are until the cloud has answered.</summary>
public sealed record TessaroConfig(string decoration_show)
{
    public static TessaroConfig Instance => new(App.Settings.Text("decorationShow", "0"));
}
