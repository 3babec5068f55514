/*
 * Packs a topic's answer into a string body, such as "12,True", which Send writes and Parse reads
 * back.
 */
namespace Footlights.Game.Chat.Topics;

/// <summary>The body of <see cref="ChatNotificationConstants.FEMALELEAD_CHAT_EVENT"/>, which travels as text.</summary>
public readonly record struct TopicAnswer(int Id, bool IsUnlocked)
{
    /// <summary>
    /// Gives null, not an exception, for a body that isn't text, hasn't exactly two parts or holds
    /// an unreadable value: "12" and "12,True,1" both fail.
    /// </summary>
    public static TopicAnswer? Parse(object? body) =>
        (body as string)?.Split(',') is [var id, var answer]
        && int.TryParse(id, out var topic)
        && bool.TryParse(answer, out var isUnlocked)
            ? new TopicAnswer(topic, isUnlocked)
            : null;

    public void Send() =>
        GameFacade.Instance.SendNotification(ChatNotificationConstants.FEMALELEAD_CHAT_EVENT, $"{Id},{IsUnlocked}");
}
