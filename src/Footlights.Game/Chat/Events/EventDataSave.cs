namespace Footlights.Game.Chat.Events;

/// <summary>The saved states of one kind of chat.</summary>
public sealed class EventDataSave
{
    public const string NAME = "EventDataSave";

    public string EventStateSaveKey = "";

    /// <summary>The local time at which an ad chat last ended.</summary>
    public DateTime CurrentTime;

    public Dictionary<int, EventState> EventStateDict = [];
}
