namespace Footlights.Game.Story.Dialogue;

/// <summary>Someone whose face the story can show, with the colour of their name tag.</summary>
public sealed record Speaker(string Name, string Key, Color Color, params string[] Expressions)
{
    private static readonly string[] AllFaces = ["calm", "smile", "shy", "sad", "stern", "surprised"];
    private static readonly string[] FewFaces = ["calm", "smile", "stern"];

    /// <summary>In the order of the story table's favour columns.</summary>
    public static IReadOnlyList<Speaker> Leads { get; } =
    [
        new("程砚", "maroden", Color.Hex(0x4a69b5), AllFaces),
        new("唐灿", "tevirlo", Color.Hex(0xdd6a35), AllFaces),
        new("闻叙", "salmeric", Color.Hex(0x8462bd), AllFaces),
        new("梁渡", "doravik", Color.Hex(0x27878f), AllFaces),
    ];

    public static IReadOnlyList<Speaker> Cast { get; } =
    [
        new("苏禾", "elvanne", Color.Hex(0xdf5f8b)),
        .. Leads,
        new("桂姨", "guiyi", Color.Hex(0xa84a86), FewFaces),
        new("葛科长", "laoge", Color.Hex(0x4f8468), FewFaces),
        new("提词", "tici", Color.Hex(0xc97a22)),
    ];

    /// <summary>The sprite of the round portrait.</summary>
    public string Head => $"head_{Key}";

    public IEnumerable<string> Busts => Expressions.Select(expression => $"bust_{Key}_{expression}");
}
