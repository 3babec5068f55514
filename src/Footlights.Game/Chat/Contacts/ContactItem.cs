namespace Footlights.Game.Chat.Contacts;

/// <summary>A lead's key, and how many messages and new topics he has.</summary>
public sealed record ContactItem(string Name, int EventCount);
