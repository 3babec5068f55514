namespace Footlights.Foundation.UI.Toasts;

/// <summary>The game's three kinds of toast, shown by the <see cref="ToastManager"/> on the same object.</summary>
public sealed class GameToastManager : ComponentSingleton<GameToastManager>
{
    public const string InfoType = "info";
    public const string NotificationType = "notification";
    public const string AdCancelType = "ADCancel";

    private const float NotificationSeconds = 5;

    private ToastManager? _ToastManager;

    /// <param name="lifetime">Seconds to show it for; 0 for the manager's default.</param>
    public void ShowInfo(
        string msg, Anchor anchor = Anchor.Center, Action? onShow = null, Action? onHide = null, float lifetime = 0) =>
        _ToastManager?.Show(Info(msg, anchor, onShow, onHide) with { Lifetime = lifetime });

    /// <summary>Until this toast has gone, every further info toast is dropped.</summary>
    public void ShowInfoUnique(
        string msg, Anchor anchor = Anchor.Center, Action? onShow = null, Action? onHide = null) =>
        _ToastManager?.Show(Info(msg, anchor, onShow, onHide) with { IsUnique = true });

    public void ShowNotification(string msg, Sprite? icon, Action? onClicked, Anchor anchor) =>
        _ToastManager?.Show(Tappable(NotificationType, anchor, onClicked) with { Message = msg, Icon = icon });

    public void ShowNotification(string msg, float lifetime, Action? onClicked, Anchor anchor) =>
        _ToastManager?.Show(Tappable(NotificationType, anchor, onClicked) with { Message = msg, Lifetime = lifetime });

    /// <summary>The notice that a rewarded video was cancelled; its words belong to its template.</summary>
    public void ShowNotification(Action? onClicked) =>
        _ToastManager?.Show(Tappable(AdCancelType, Anchor.Center, onClicked));

    public void DestroyAllToast() => _ToastManager?.DestroyAll();

    protected override void Wake()
    {
        _ToastManager = Object.Find<ToastManager>();
        if (_ToastManager is null)
        {
            LogJar.Debug("GameToastManager", "Wake(), no ToastManager here; see the toast manager's template.");
        }
    }

    private static ToastRequest Info(string msg, Anchor anchor, Action? onShow, Action? onHide) =>
        new(InfoType, anchor) { Message = msg, OnShow = onShow, OnHide = onHide };

    private static ToastRequest Tappable(string type, Anchor anchor, Action? onClicked) =>
        new(type, anchor) { Lifetime = NotificationSeconds, OnClicked = onClicked };
}
