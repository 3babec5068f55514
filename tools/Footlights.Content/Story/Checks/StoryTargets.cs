using Footlights.Content.Checks;
using Footlights.Content.Story.Script;
using static Footlights.Content.Checks.Targets;

namespace Footlights.Content.Story.Checks;

/// <summary>The columns of the story table whose meaning depends on the row.</summary>
public static class StoryTargets
{
    /// <summary>A picture's sprite, or the one behind a bust's template. Other templates are the game's own.</summary>
    public static Target Picture { get; } = (build, row, name) => name switch
    {
        _ when name == Actor.Heroine.Bust(Actor.Calm) => null,
        _ when name.StartsWith("ui_bust_", StringComparison.Ordinal) => Sprite(build, row, name["ui_".Length..]),
        _ when name.StartsWith("ui_", StringComparison.Ordinal) => null,
        _ => Sprite(build, row, name),
    };

    /// <summary>The camera row or the chat that a prop opens.</summary>
    public static Target PropNumber { get; } = (build, row, number) => row["AssetName"] switch
    {
        Props.Camera => RowOf("Camera")(build, row, number),
        Props.Phone => RowOf("StoryChatEvent")(build, row, number),
        _ => null,
    };
}
