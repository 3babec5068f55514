namespace Footlights.Server.Accounts;

/// <summary>A player: the database's key, and the id that clients are shown.</summary>
internal sealed record Account(long Id, string OpenId);
