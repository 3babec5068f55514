namespace Footlights.Game.Chat.History;

/// <summary>A recorded line, ready to show.</summary>
public sealed record ChatRecord(int ItemType = 0, string Content = "")
{
    public const int Choice = 1;
    public const int LeadLine = 2;
    public const int EndMarker = -1;
}
