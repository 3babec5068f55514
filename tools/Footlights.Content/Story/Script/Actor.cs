namespace Footlights.Content.Story.Script;

/// <summary>Someone who has a bust. The four leads are numbered from 1; the rest have 0.</summary>
/// <param name="LooksRight">Whether the bust is drawn turned to the right of the page.</param>
public sealed record Actor(string Name, string Key, int Lead = 0, bool LooksRight = false)
{
    public const string Calm = "calm";

    public static Actor Heroine { get; } = new("苏禾", "elvanne", LooksRight: true);

    private static readonly Actor[] Cast =
    [
        Heroine,
        new("程砚", "maroden", Lead: 1),
        new("唐灿", "tevirlo", Lead: 2, LooksRight: true),
        new("闻叙", "salmeric", Lead: 3),
        new("梁渡", "doravik", Lead: 4, LooksRight: true),
        new("桂姨", "guiyi"),
        new("葛科长", "laoge"),
    ];

    /// <summary>The four leads, in the order of their numbers.</summary>
    public static IEnumerable<Actor> Leads => Cast.Where(actor => actor.Lead > 0);

    public static Actor? Find(string name) => Array.Find(Cast, actor => actor.Name == name);

    public static Actor Named(string name, ScriptLine line) =>
        Find(name)
        ?? throw line.Error($"\"{name}\" has no bust: mend the name, or let them be heard with {name}（画外）");

    /// <summary>The address of the bust's template. The heroine is a skeleton, and has one face.</summary>
    public string Bust(string expression) => this == Heroine ? $"ui_bust_{Key}" : $"ui_bust_{Key}_{expression}";
}
