namespace Footlights.Game.Chat.Events;

/// <summary>What is saved of one chat.</summary>
/// <param name="Used">A message or an ad chat was played to its end.</param>
/// <param name="Notified">A message was announced by a toast.</param>
/// <param name="Buy">A paid topic was bought.</param>
/// <param name="IsNew">A topic has not been played to its end.</param>
public sealed record EventState(bool Used, bool Judged, bool Result, bool Notified, bool Buy, bool IsNew)
{
    public const string NAME = "EventState";

    public static readonly EventState Waiting = new();
    public static readonly EventState Played = new() { Used = true, Judged = true, Result = true };
    public static readonly EventState NewTopic = new() { Used = true, Judged = true, IsNew = true };

    public EventState() : this(false, false, false, false, false, false)
    {
    }

    public override string ToString() => $"Used: {Used} Judged: {Judged} Result: {Result} Notified: {Notified}";
}
