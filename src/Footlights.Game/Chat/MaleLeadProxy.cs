namespace Footlights.Game.Chat;

public sealed class MaleLeadProxy() : Proxy(NAME)
{
    public const string NAME = ChatProxyConstants.MALE_LEAD_NAME;

    private readonly MaleLead MaleLead = new();

    public string GetMaleLeadName(string key) => MaleLead.GetMaleLeadName(key);

    /// <summary>The sprite of his framed portrait.</summary>
    public string GetMaleLeadChatBody(string key) => MaleLead.GetMaleLeadChatBody(key);

    /// <summary>The sprite of his name plate.</summary>
    public string GetMaleLeadChatName(string key) => MaleLead.GetMaleLeadChatName(key);

    /// <summary>The sprite of his round head.</summary>
    public string GetMaleLeadIcon(string key) => MaleLead.GetMaleLeadIcon(key);
}
