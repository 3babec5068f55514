namespace Footlights.Engine.Mvc;

/// <summary>The register of proxies, commands and mediators, and the post office between them.</summary>
public class Facade
{
    private static Facade? _instance;

    private readonly Dictionary<string, Proxy> _proxies = [];
    private readonly Dictionary<string, Func<SimpleCommand>> _commands = [];
    private readonly OrderedDictionary<string, Listener> _listeners = [];

    /// <summary>Becomes <see cref="Instance"/>, then runs the set-up, before a derived constructor's body.</summary>
    public Facade()
    {
        _instance = this;
        InitializeFacade();
    }

    public static Facade Instance =>
        _instance ?? throw new InvalidOperationException("Facade Singleton don't construct.");

    public void RegisterProxy(Proxy proxy)
    {
        _proxies[proxy.ProxyName] = proxy;
        proxy.OnRegister();
    }

    public Proxy? RetrieveProxy(string name) => _proxies.GetValueOrDefault(name);

    /// <summary>Proxies are never removed, so a missing one is a mistake and throws.</summary>
    public T RetrieveProxy<T>(string name) where T : Proxy =>
        RetrieveProxy(name) as T ?? throw new InvalidOperationException($"No {typeof(T).Name} is named \"{name}\".");

    /// <summary>Binds a command to a notification name, in place of any earlier one.</summary>
    public void RegisterCommand(string name, Func<SimpleCommand> factory) => _commands[name] = factory;

    public void RemoveCommand(string name) => _commands.Remove(name);

    /// <summary>Registers a mediator under its name; one that already has the name is removed first.</summary>
    public void RegisterMediator(Mediator mediator)
    {
        RemoveMediator(mediator.MediatorName);
        _listeners[mediator.MediatorName] = new Listener(mediator, mediator.ListNotificationInterests());
        mediator.OnRegister();
    }

    public Mediator? RetrieveMediator(string name) => _listeners.GetValueOrDefault(name)?.Mediator;

    /// <summary>Mediators come and go with their pages, so the answer may be null.</summary>
    public T? RetrieveMediator<T>(string name) where T : Mediator => RetrieveMediator(name) as T;

    public bool HasMediator(string name) => _listeners.ContainsKey(name);

    public void RemoveMediator(string name)
    {
        if (_listeners.Remove(name, out var listener))
        {
            listener.Mediator.OnRemove();
        }
    }

    public void SendNotification(string name, object? body = null, string? type = null) =>
        NotifyObservers(new Notification(name, body, type));

    /// <summary>
    /// Runs the name's command, then its mediators in order of registration, all before returning. A mediator that is
    /// registered or removed meanwhile does not hear this notification.
    /// </summary>
    public void NotifyObservers(Notification notification)
    {
        var audience = _listeners.Values.Where(listener => listener.Interests.Contains(notification.Name)).ToArray();
        if (_commands.TryGetValue(notification.Name, out var create))
        {
            create().Execute(notification);
        }

        foreach (var (mediator, _) in audience)
        {
            if (RetrieveMediator(mediator.MediatorName) == mediator)
            {
                mediator.HandleNotification(notification);
            }
        }
    }

    protected virtual void InitializeFacade()
    {
        InitializeModel();
        InitializeController();
        InitializeView();
    }

    /// <summary>The place to register proxies.</summary>
    protected virtual void InitializeModel()
    {
    }

    /// <summary>The place to register commands.</summary>
    protected virtual void InitializeController()
    {
    }

    /// <summary>The place to register mediators that belong to no page.</summary>
    protected virtual void InitializeView()
    {
    }

    private sealed record Listener(Mediator Mediator, string[] Interests);
}
