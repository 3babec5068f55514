namespace Footlights.Game.Chat.Scripts;

/// <summary>
/// One turn of a chat: a line of his, or up to three options of hers. An empty next id ends the chat.
/// </summary>
public abstract class ChatTableItem
{
    public const int PlayerRole = 1;
    public const int LeadRole = 2;

    /// <summary>The next id of an ad chat's option that plays the video.</summary>
    public const string VideoId = "AD";

    /// <summary>The chat's id, an underscore and the row's number.</summary>
    public required string ID;

    public string NpcName = "";
    public int RoleType;
    public string SpeakContent = "";
    public string NextId = "";
    public string Option1 = "";
    public string Option1NextId = "";
    public string Option2 = "";
    public string Option2NextId = "";
    public string Option3 = "";
    public string Option3NextId = "";

    /// <summary>What each option does to this lead's favour, such as "3#0#-2".</summary>
    public string LeadingMan1 = "";

    public string LeadingMan2 = "";
    public string LeadingMan3 = "";
    public string LeadingMan4 = "";

    /// <summary>All three options; those that the row lacks have no text.</summary>
    public (string Text, string NextId)[] Options =>
        [(Option1, Option1NextId), (Option2, Option2NextId), (Option3, Option3NextId)];

    public int FavourOf(int option, string maleLead)
    {
        string[] columns = [LeadingMan1, LeadingMan2, LeadingMan3, LeadingMan4];
        var changes = columns[int.Parse(MaleLead.IndexOf(maleLead)) - 1].Split('#');
        return int.TryParse(changes.ElementAtOrDefault(option), out var change) ? change : 0;
    }
}
