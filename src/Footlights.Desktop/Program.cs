using System.Diagnostics;
using System.Runtime.InteropServices;
using Footlights.Game.TestScenes;
using Footlights.Hosting;

namespace Footlights.Desktop;

internal static class Program
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1 / 60.0);
    private static readonly TimeSpan PausedFrameTime = TimeSpan.FromSeconds(0.25);

    private static int Main(string[] args) => GameHost.Run(() =>
    {
        var arguments = new Arguments(args, "--data-dir D", "--scene NAME");
        var scene = TestScene.Named(arguments["--scene"]);
        GameWindow.ConnectToDisplay();
        using var game = new GameHost(
            new HostOptions(arguments["--data-dir"]) { Scene = scene, OpenLink = LinkOpener.Open });
        using var window = new GameWindow();
        Play(game.Loop, window);
        return 0;
    });

    private static void Play(GameLoop loop, GameWindow window)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, Quit);
        var events = new EventPump(loop, window);

        // Opening an audio device can be slow, so the first picture comes first.
        loop.Tick(window.Present);
        using var speaker = Speaker.Open(App.Audio);
        while (!loop.QuitRequested)
        {
            var began = Stopwatch.GetTimestamp();
            events.Drain();
            loop.Tick(window.Present);
            var rest = (loop.IsPaused ? PausedFrameTime : FrameTime) - Stopwatch.GetElapsedTime(began);
            SDL_DelayNS((ulong)Math.Max(0, rest.TotalNanoseconds));
        }
    }

    private static void Quit(PosixSignalContext signal)
    {
        signal.Cancel = true;
        App.Quit();
    }
}
