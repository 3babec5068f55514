namespace Footlights.Engine.Routines;

/// <summary>Ways to leave a routine running, and to tie one to an object's life.</summary>
public static class Routine
{
    /// <summary>Lets a routine run on with nobody awaiting it; its exception is logged.</summary>
    public static async void Forget(this Task routine)
    {
        try
        {
            await routine;
        }
        catch (Exception error)
        {
            EngineConsole.Exception(error);
        }
    }

    /// <summary>
    /// The task's result, unless the owner is destroyed first: then the awaiting routine stops quietly.
    /// </summary>
    public static async Task<T> WhileAlive<T>(this Task<T> task, EngineObject owner)
    {
        var result = await task;
        await Wait.Until(() => true, owner);
        return result;
    }

    /// <inheritdoc cref="WhileAlive{T}"/>
    public static async Task WhileAlive(this Task task, EngineObject owner)
    {
        await task;
        await Wait.Until(() => true, owner);
    }
}
