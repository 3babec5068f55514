using System.Collections.Concurrent;

namespace Footlights.Game.TestScenes.Kit;

/// <summary>Shows the log's latest lines, since logging is all that most test scenes do with an outcome.</summary>
internal sealed class LogConsole(ScrollView view) : Component
{
    private const int MostLines = 60;
    private const int LongestLine = 160;

    // The embedded server writes from its own threads.
    private readonly ConcurrentQueue<(EngineConsoleKind Kind, string Message)> _written = [];

    public static void Build(SceneObject root)
    {
        root.Panel(Boxes.Card with { Fill = Palette.Night }).Stretch();
        root.Icon("icon_document", 32, Palette.Candle).At(Anchor.TopLeft, 30, 28);
        root.Label("日志", TextStyles.SmallStrong, Palette.Candle).Aligned(Anchor.Left)
            .At(Anchor.TopLeft, 72, 24).Sized(200, 40);
        root.Add(new LogConsole(root.Column("Lines", spacing: 6).Stretch(34, 74, 34, 26)));
    }

    // Not on waking: the scene's own components wake first, and some log as they do.
    protected override void OnAttach() => EngineConsole.Written += Keep;

    protected override void OnDestroy() => EngineConsole.Written -= Keep;

    protected override void LateUpdate()
    {
        if (_written.IsEmpty)
        {
            return;
        }

        while (_written.TryDequeue(out var line))
        {
            var words = line.Message.Length > LongestLine ? line.Message[..LongestLine] + "…" : line.Message;
            var ink = line.Kind == EngineConsoleKind.Info ? Palette.Blush : Palette.Peach;
            view.Content.Label(words, TextStyles.Caption, ink).Aligned(Anchor.TopLeft);
        }

        foreach (var old in view.Content.Object.Children.SkipLast(MostLines))
        {
            old.Hidden().Destroy();
        }

        view.ShowEnd();
    }

    private void Keep(EngineConsoleKind kind, string message) => _written.Enqueue((kind, message));
}
