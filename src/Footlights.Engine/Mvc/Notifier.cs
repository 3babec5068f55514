namespace Footlights.Engine.Mvc;

/// <summary>What proxies, commands and mediators share: a way to the facade, from their constructors on.</summary>
public abstract class Notifier
{
    protected static Facade Facade => Facade.Instance;

    public void SendNotification(string name, object? body = null, string? type = null) =>
        Facade.SendNotification(name, body, type);
}
