namespace Footlights.Game.Shell.Toasts;

/// <summary>
/// The one line that a part of the game says when a table that it cannot do without could not be read, as from a
/// damaged file. None of them blames the network, which has nothing to do with it.
/// </summary>
public static class Unreadable
{
    public const string Section = "这一节的剧本读不出来，暂时打不开。";
    public const string Scene = "这一段读不出来，先跳过吧。";
    public const string Photo = "相机读不出来，这张照片拍不成了。";
    public const string Outfits = "行头的单子读不出来，暂时换不了装。";
    public const string Level = "这一关读不出来，暂时演不了。";

    public static void Tell(string message) => GameToastManager.Instance.ShowInfoUnique(message);
}
