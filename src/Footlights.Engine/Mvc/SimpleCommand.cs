namespace Footlights.Engine.Mvc;

/// <summary>One action of the game, created afresh each time its notification is sent.</summary>
public abstract class SimpleCommand : Notifier
{
    public abstract void Execute(Notification notification);
}
