namespace Footlights.Content.Story.Script;

/// <summary>The templates of the things that a screenplay can hand to the player.</summary>
public static class Props
{
    public const string Camera = "ui_prop_camera";
    public const string Phone = "ui_prop_phone";

    /// <summary>A prop's template, and the camera row or chat that it opens.</summary>
    public static (string Template, int Number) Parse(string[] words, ScriptLine line) => words switch
    {
        ["换装"] => ("ui_prop_dress", 0),
        ["家具"] => ("ui_prop_furniture", 0),
        ["相机", var row] when int.TryParse(row, out var number) => (Camera, number),
        ["手机", var chat] when int.TryParse(chat, out var number) => (Phone, number),
        _ => throw line.Error("a prop is 换装, 家具, 相机 with its camera row, or 手机 with its chat, like 手机 1"),
    };

    public static string Game(string name, ScriptLine line) =>
        name == "烧烤" ? "ui_game_bbq" : throw line.Error($"there is no game \"{name}\": use 烧烤");
}
