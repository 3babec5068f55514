namespace Footlights.Driver.Road;

/// <summary>Waiting for a page or a target, and tapping by name, as every game played by taps does them.</summary>
public static class Waits
{
    public static T WaitForPage<T>(this T game, string page) where T : IDriver<T> =>
        game.WaitFor(sight => sight.Pages.LastOrDefault() == page, page);

    public static Target WaitForTarget<T>(this T game, string text) where T : IDriver<T> =>
        game.WaitFor(sight => sight.Find(text) is not null, $"the target '{text}'").Sight.Find(text)!;

    /// <summary>Waits for a target of that name or with those words, and taps it.</summary>
    public static T Tap<T>(this T game, string text) where T : IDriver<T> => game.Tap(game.WaitForTarget(text));
}
