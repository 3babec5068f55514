using System.Text.Encodings.Web;
using System.Text.Json;

namespace Footlights.Driver;

/// <summary>
/// What a player sees: the page stack from the bottom up, the words in view, and all that can be touched.
/// </summary>
public sealed record Sight(string[] Pages, string[] Texts, Target[] Targets)
{
    public static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static Sight Take() => new(
        [.. App.Scenes.FindAll<UIManager>().SelectMany(manager => manager.StackedViewNames)],
        [.. DisplayList.Current.Visible.Select(item => item.Graphic).OfType<Text>().Select(text => text.Content)],
        [.. TargetFinder.All()]);

    /// <summary>
    /// The frontmost target of that name or with those very words; failing that, one whose words include them.
    /// </summary>
    public Target? Find(string text) =>
        Targets.LastOrDefault(target => target.Name == text || target.Text.Split('\n').Contains(text))
        ?? Targets.LastOrDefault(target => target.Text.Contains(text));

    /// <summary>Whether any words in view include a text.</summary>
    public bool Shows(string text) => Texts.Any(shown => shown.Contains(text));

    public override string ToString() => JsonSerializer.Serialize(this, Json);
}
