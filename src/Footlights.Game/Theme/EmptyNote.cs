using Footlights.Game.Online;

namespace Footlights.Game.Theme;

/// <summary>What stands in place of a list that has nothing to show, and says why: the cat and two lines.</summary>
public sealed class EmptyNote
{
    /// <summary>The server's catalogue has not come, which a connection brings.</summary>
    public const string Offline = "连上网络以后\n再来挑选吧";

    /// <summary>The game's own server, which serves the catalogue, does not start on a full disk.</summary>
    public const string OnFullDisk = "磁盘已满\n清理后重启游戏";

    /// <summary>
    /// Why the server's catalogue has not come: the network, or a full disk under the game's own server.
    /// </summary>
    public static string NoCatalogue => FullDisk.Explains(OnlineSettings.Current.MallServer) ? OnFullDisk : Offline;

    /// <summary>A table of the game's own did not load: no connection mends that, only whole files.</summary>
    public const string Damaged = "游戏文件损坏了\n重装以后再来吧";

    private readonly SceneObject _note;
    private readonly Text _reason;

    public EmptyNote(IPlaced list, string reason)
    {
        _note = list.Group(nameof(EmptyNote)).Stretch();
        _note.Portrait("head_tici", 132).At(Anchor.Center, y: -62);
        _reason = _note.Label(reason, TextStyles.Small, Palette.Muted).Band(Anchor.Center, 58, 90);
    }

    /// <summary>Shows the reason, or hides the note for none.</summary>
    public void Show(string? reason)
    {
        _note.SetActive(reason is not null);
        _reason.Content = reason ?? _reason.Content;
    }
}
