namespace Footlights.Game.Chat.Leads;

/// <summary>A lead's own part of the page, whose chat button carries the same marks as his tab.</summary>
public sealed class TabComtent : TabBarComtent
{
    public Button ChatButton = null!;
}
