namespace Footlights.Game.Chat;

/// <summary>The four leads' names, and their sprites in "Atlas/Chat". An unknown key throws.</summary>
public sealed class MaleLead
{
    public const string NAME = "MaleLead";

    // Of references only, the table shares the code that the runtime compiled for other such tables, rather than
    // compiling its own as home first opens.
    private static readonly OrderedDictionary<string, Lead> Cast = new()
    {
        ["LeadingMan1"] = new("程砚", "maroden"),
        ["LeadingMan2"] = new("唐灿", "tevirlo"),
        ["LeadingMan3"] = new("闻叙", "salmeric"),
        ["LeadingMan4"] = new("梁渡", "doravik"),
    };

    /// <summary>"LeadingMan1" to "LeadingMan4".</summary>
    public static IReadOnlyList<string> Keys => Cast.Keys;

    /// <summary>A lead's number, "1" to "4", as reports and product ids carry it.</summary>
    public static string IndexOf(string key) => key[^1..];

    public string GetMaleLeadName(string key) => Cast[key].Name;

    public string GetMaleLeadChatBody(string key) => $"Quillmark_other_chat_body_{Cast[key].Art}";

    public string GetMaleLeadChatName(string key) => $"Quillmark_other_chat_like_name_{Cast[key].Art}";

    public string GetMaleLeadIcon(string key) => $"Quillmark_other_chat_head_{Cast[key].Art}";

    private sealed record Lead(string Name, string Art);
}
