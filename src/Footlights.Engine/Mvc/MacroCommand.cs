namespace Footlights.Engine.Mvc;

/// <summary>A command that runs other commands in order, each with the same notification.</summary>
public abstract class MacroCommand : SimpleCommand
{
    private readonly Queue<Func<SimpleCommand>> _steps = [];

    public sealed override void Execute(Notification notification)
    {
        InitializeMacroCommand();
        while (_steps.TryDequeue(out var create))
        {
            create().Execute(notification);
        }
    }

    /// <summary>Lists the steps with <see cref="AddSubCommand"/>.</summary>
    protected abstract void InitializeMacroCommand();

    protected void AddSubCommand(Func<SimpleCommand> factory) => _steps.Enqueue(factory);
}
