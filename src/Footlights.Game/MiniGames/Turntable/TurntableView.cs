namespace Footlights.Game.MiniGames.Turntable;

public sealed class TurntableView : ViewBase
{
    public Button BtnBack = null!;

    /// <summary>The area that the web view covers.</summary>
    public Transform WebViewTransform = null!;

    public SceneObject LoadingPanel = null!;
    public const string NetworkReason = "请检查网络，再试一次";

    public SceneObject ErrorPanel = null!;

    /// <summary>What the player is to do: the network is not to blame for a fault of this computer's.</summary>
    public Text ErrorReason = null!;
    public Button ReloadButton = null!;
}
