namespace Footlights.Game.Online;

/// <summary>
/// A request that failed for this computer's sake: the game's own server keeps its accounts on the disk of the data
/// folder, and does not start on a full one. The player is then not sent to check the network.
/// </summary>
public static class FullDisk
{
    public const string Advice = "磁盘已满，请腾出空间后重启游戏";

    /// <param name="server">The address of the server that did not answer; empty for the game's own.</param>
    public static bool Explains(string server) => server == "" && App.Device.IsOnline && App.Data.IsFull;

    /// <summary>The advice, on a full disk under the game's own server, or else the words given.</summary>
    public static string Or(string server, string words) => Explains(server) ? Advice : words;
}
