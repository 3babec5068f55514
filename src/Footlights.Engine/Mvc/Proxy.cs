namespace Footlights.Engine.Mvc;

/// <summary>The owner of one piece of the game's state, found through the facade by its name.</summary>
public abstract class Proxy(string proxyName) : Notifier
{
    public string ProxyName { get; } = proxyName;

    public virtual void OnRegister()
    {
    }
}
