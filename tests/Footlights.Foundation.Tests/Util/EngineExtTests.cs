/*
 * Checks pointer callbacks attached to a scene object and tasks queued for the engine's main loop.
 * Both tests count runs in _calls and use engine frames to deliver the taps or the queued work.
 */
namespace Footlights.Foundation.Tests.Util;

public sealed class EngineExtTests : IDisposable
{
    private readonly LogRecorder _log = new();
    private readonly TestEngine _engine = new();
    private int _calls;

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Pointer_callbacks_add_up_until_they_are_cleared()
    {
        var prop = new SceneObject("Prop");
        prop.ObserveTrigger(_ => _calls++, PointerEvents.Click);
        prop.ObserveTrigger(_ => _calls++, PointerEvents.Click);

        _engine.Tap(prop);
        prop.ClearTrigger();
        _engine.Tap(prop);

        // Two callbacks ran on the first tap; the second tap, after clearing, added nothing.
        Assert.Equal(2, _calls);
    }

    [Fact]
    public void A_queued_task_that_throws_drops_the_rest_of_its_batch_only()
    {
        new SceneObject("Worker").Add<MainThreadWorker>();
        MainThreadWorker.AddTask(() => throw new InvalidOperationException());
        // Shares a batch with the throwing task, so it is dropped: had it run, the total would be
        // 11 and not 1.
        MainThreadWorker.AddTask(() => _calls += 10);
        _engine.Run();
        MainThreadWorker.AddTask(() => _calls++);
        _engine.Run();

        Assert.Equal((1, 1), (_calls, _log.Exceptions.Count));
    }
}
