namespace Footlights.Content.Chat;

/// <summary>How the player comes to a chat.</summary>
public enum ChatKind
{
    /// <summary>A lead writes to her, once.</summary>
    Message,

    /// <summary>She picks it from a lead's list, as often as she likes.</summary>
    Topic,

    /// <summary>A lead offers a video.</summary>
    Ad,

    /// <summary>Her phone rings in a story scene.</summary>
    Story,

    /// <summary>She sends a lead a photo.</summary>
    Photo,
}
