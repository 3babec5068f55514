/*
 * Runs the SDK bridge through start, report, pause, resume and exit, then reads the order of the
 * native calls from the console.
 */
using Footlights.Foundation.NativeBridge;

namespace Footlights.Foundation.Tests.NativeBridge;

public class NativeBridgeTests
{
    [Fact]
    public void The_sdk_starts_once_hears_the_whole_life_of_the_game_and_logs_a_line_a_record()
    {
        using var engine = new TestEngine();
        // The bridge must attach itself to this object, and only once although it is initialised
        // twice.
        var host = new SceneObject("Nativeutil");
        ZELPlaySDKUtils.Initialize();
        ZELPlaySDKUtils.Initialize();
        ZELPlaySDKUtils.Instance.ReportData("vantor_chat", "name=two\nlines&step=1");
        engine.Loop.SetPaused(true);
        engine.Loop.SetPaused(false);
        // Ending the loop produces the last two calls, so it precedes the checks.
        engine.Loop.Dispose();

        Assert.Same(ZELPlaySDKUtils.Instance, Assert.Single(host.Components));
        Assert.Equal(["vantor_chat name=two lines&step=1"], engine.ReadLog("analytics.log"));
        var calls = engine.Console.Select(line => line.Text).Where(text => text.StartsWith("[Native]"));
        // Splitting at dots and opening brackets leaves the method name next to last, provided the
        // arguments hold neither.
        Assert.Equal(
            "initPromotionSdk setEngineInit onResume reportData onPause onResume onGameExit unInitPromotionSdk",
            string.Join(' ', calls.Select(call => call.Split('.', '(')[^2])));
    }
}
