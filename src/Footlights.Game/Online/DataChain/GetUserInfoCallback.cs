namespace Footlights.Game.Online.DataChain;

/// <summary>The body with which a page asks to hear how the account's refresh ended.</summary>
public sealed class GetUserInfoCallback
{
    public Action? Completed;
    public Action? Failed;
}
