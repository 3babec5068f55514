namespace Footlights.Game.Shell.Loading;

/// <summary>Covers the screen while the game waits for the server, and can give up on an answer.</summary>
public sealed class NetworkConnectLoadingController : Component
{
    /// <summary>In scaled seconds, counted from the first <see cref="Show"/> since the overlay was hidden.</summary>
    private const float Timeout = 5;

    private float time;
    private bool EnableTimeout;

    public static NetworkConnectLoadingController Instance { get; private set; } = null!;

    /// <param name="enable">Whether the overlay times out.</param>
    public void Show(bool enable)
    {
        EnableTimeout = enable;
        SetActive(true);
    }

    public void Hide()
    {
        (EnableTimeout, time) = (false, 0);
        SetActive(false);
    }

    protected override void Wake() => Instance = this;

    protected override void Update()
    {
        if (EnableTimeout && (time += Time.Delta) >= Timeout)
        {
            GameToastManager.Instance.ShowInfo("网络连接错误，请检查网络!", Anchor.Center);
            Hide();
        }
    }
}
