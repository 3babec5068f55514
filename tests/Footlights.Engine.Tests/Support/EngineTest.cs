[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Footlights.Engine.Tests.Support;

/// <summary>Runs each test inside a <see cref="TestEngine"/> of its own.</summary>
public abstract class EngineTest : IDisposable
{
    protected TestEngine Engine { get; } = new();

    public void Dispose()
    {
        Engine.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Frames(int count = 1) => Engine.Frames(count);

    protected void Seconds(float seconds) => Engine.Run(seconds);
}
