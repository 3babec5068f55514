namespace Footlights.Server.Protocol;

/// <summary>Which of the two secrets encrypts a path's requests and answers.</summary>
internal enum Key
{
    App,
    User,
}
