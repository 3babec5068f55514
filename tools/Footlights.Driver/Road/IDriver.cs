namespace Footlights.Driver.Road;

/// <summary>
/// What the road's steps need of a game played by taps, in this process or through a driver process. Each call returns
/// the game itself, so that steps chain.
/// </summary>
public interface IDriver<TSelf> where TSelf : IDriver<TSelf>
{
    Sight Sight { get; }

    Probe Probe { get; }

    string? TopPage { get; }

    TSelf Tap(Target target);

    /// <summary>Drags in no time, so that what is dragged does not coast on.</summary>
    TSelf Drag(Vector2 from, Vector2 to);

    /// <summary>
    /// A stroke of the finger, as scrolls a comic or rubs a card; what it moved has come to rest after.
    /// </summary>
    TSelf Swipe(Vector2 from, Vector2 to);

    TSelf Wait(double seconds);

    /// <summary>Looks until the condition holds; fails after that long, or after the game's own patience.</summary>
    TSelf WaitFor(Func<Sight, bool> condition, string what, double? seconds = null);

    /// <summary>Looks at the story at each pause in reading it. A game that checks nothing there keeps this.</summary>
    void CheckPause(Probe probe)
    {
    }

    /// <summary>Looks at a section that has been read to its end, before its card is opened.</summary>
    void CheckSectionRead()
    {
    }

    /// <summary>
    /// Looks at a moment of a step, such as a prop's page once it has opened. One that checks nothing keeps this.
    /// </summary>
    void Look(string what)
    {
    }
}
