using Footlights.Server.Accounts;

namespace Footlights.Server.Protocol;

/// <summary>An encrypted request, opened, and the account whose token it bears.</summary>
internal sealed record Call(Account Account, Fields Fields, string Origin);
