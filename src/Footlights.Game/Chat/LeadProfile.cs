namespace Footlights.Game.Chat;

/// <summary>
/// How a lead appears on the phone: his trade, his status line, and the sprites of him and of his place.
/// </summary>
internal sealed record LeadProfile(string Key, string Trade, string Status, string Bust, string Place)
{
    private static readonly MaleLead Registry = new();

    public static IReadOnlyList<LeadProfile> All { get; } =
    [
        new("LeadingMan1", "灯光师", "灯坏了找我。别的也行。", "bust_maroden_smile", "bg_stage_lit"),
        new("LeadingMan2", "演员", "倒下四十一次，随叫随起！", "bust_tevirlo_smile", "bg_street"),
        new("LeadingMan3", "剧作家", "本店售书，不售灵感。", "bust_salmeric_smile", "bg_bookshop"),
        new("LeadingMan4", "渡轮船长", "潮准，船就准。吃了没。", "bust_doravik_smile", "bg_ferry"),
    ];

    public string Name => Registry.GetMaleLeadName(Key);
    public string Head => Registry.GetMaleLeadIcon(Key);
    public string Portrait => Registry.GetMaleLeadChatBody(Key);

    public static LeadProfile Of(string key) => All.First(lead => lead.Key == key);
}
