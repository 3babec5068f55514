namespace Footlights.Game.MiniGames.Turntable;

public sealed class TurntableView : ViewBase
{
    public Button BtnBack = null!;

    /// <summary>The area that the web view covers.</summary>
    public Transform WebViewTransform = null!;

    public SceneObject LoadingPanel = null!;
    public SceneObject ErrorPanel = null!;
    public Button ReloadButton = null!;
}
