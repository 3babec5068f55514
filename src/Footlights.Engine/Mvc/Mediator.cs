namespace Footlights.Engine.Mvc;

/// <summary>Stands between a view and the rest of the game, and hears the notifications it lists.</summary>
public abstract class Mediator(string mediatorName, object? viewComponent = null) : Notifier
{
    public string MediatorName { get; } = mediatorName;

    public object? ViewComponent { get; } = viewComponent;

    /// <summary>The names this mediator handles; asked once, when it is registered.</summary>
    public virtual string[] ListNotificationInterests() => [];

    public virtual void HandleNotification(Notification notification)
    {
    }

    public virtual void OnRegister()
    {
    }

    public virtual void OnRemove()
    {
    }
}
