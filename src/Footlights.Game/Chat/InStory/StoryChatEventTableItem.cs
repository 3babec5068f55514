namespace Footlights.Game.Chat.InStory;

/// <summary>Says whom a story scene's chat, or a shared photo's, is with.</summary>
public sealed class StoryChatEventTableItem
{
    public int ID;
    public string MaleLead = "";
}
