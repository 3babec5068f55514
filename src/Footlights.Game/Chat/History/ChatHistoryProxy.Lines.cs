using Footlights.Game.Chat.Scripts;
using static Footlights.Game.Chat.Events.EventProxy;
using Chats = System.Collections.Generic.OrderedDictionary<
    string, System.Collections.Generic.List<Footlights.Game.Chat.History.OptionRecord>>;

namespace Footlights.Game.Chat.History;

// What was said: recording it, discarding it, and reading it back.
public sealed partial class ChatHistoryProxy
{
    private string CurrentKey => KeyOf(ChatTag.Of(CurrentEventType), $"{CurrentEventId}");

    /// <summary>Records a line for good, and writes the save file.</summary>
    public void SaveChatRecord(string malelead, string chatType, string eventId, OptionRecord optionRecord)
    {
        Append(ChatHistory.ChatHistoryRecord, malelead, KeyOf(chatType, eventId), optionRecord);
        Save();
    }

    /// <summary>Records a line of a chat that the story opened.</summary>
    public void ChatRecord(string malelead, string chatType, string eventId, OptionRecord optionRecord) =>
        Append(ChatHistory.StoryChatRecord, malelead, KeyOf(chatType, eventId), optionRecord);

    /// <summary>Discards the current chat's unfinished play. Its earlier, complete plays stay.</summary>
    public void RemoveChatRecord()
    {
        if (!ChatHistory.ChatHistoryRecord.TryGetValue(MaleLead, out var chats)
            || !chats.TryGetValue(CurrentKey, out var records))
        {
            return;
        }

        var kept = records.FindLastIndex(record => record.ItemType == History.ChatRecord.EndMarker) + 1;
        records.RemoveRange(kept, records.Count - kept);
        if (kept == 0)
        {
            chats.Remove(CurrentKey);
        }

        Save();
    }

    /// <summary>All of a lead's saved lines; null if he has none.</summary>
    public List<ChatRecord>? GetChatRecord(string malelead) =>
        ChatHistory.ChatHistoryRecord.TryGetValue(malelead, out var chats) ? Expand(chats) : null;

    /// <summary>His lines in the chats that the story opened in this run; null if there are none.</summary>
    public List<ChatRecord>? GetRecord(string malelead) =>
        ChatHistory.StoryChatRecord.TryGetValue(malelead, out var chats) ? Expand(chats) : null;

    public List<OptionRecord>? GetChatRecord(string malelead, string chatType, string eventId) =>
        ChatHistory.ChatHistoryRecord.GetValueOrDefault(malelead)?.GetValueOrDefault(KeyOf(chatType, eventId));

    /// <summary>
    /// How many of the lead's lines follow the current chat's, as a replayed chat keeps its first place.
    /// </summary>
    public int CountLinesAfterCurrentChat()
    {
        var byLead = EventType.IsInStory(CurrentEventType)
            ? ChatHistory.StoryChatRecord
            : ChatHistory.ChatHistoryRecord;
        var chats = byLead.GetValueOrDefault(MaleLead, []);
        return Expand(chats.SkipWhile(chat => chat.Key != CurrentKey).Skip(1)).Count;
    }

    private static string KeyOf(string chatType, string eventId) => $"{chatType}#{eventId}";

    private static void Append(Dictionary<string, Chats> byLead, string malelead, string key, OptionRecord record)
    {
        byLead.TryAdd(malelead, []);
        byLead[malelead].TryAdd(key, []);
        byLead[malelead][key].Add(record);
    }

    private static List<ChatRecord> Expand(IEnumerable<KeyValuePair<string, List<OptionRecord>>> chats) =>
    [
        .. from chat in chats
           let tag = chat.Key.Split('#')[0]
           where tag is ChatTag.Message or ChatTag.Topic or ChatTag.Ad
           from record in chat.Value
           let line = GetHistoryChatRecord(record, ChatTag.FindRow(tag, record.ID))
           where line is not null
           select line,
    ];

    /// <summary>Null for a line that its script has lost since it was recorded.</summary>
    private static ChatRecord? GetHistoryChatRecord(OptionRecord record, ChatTableItem? row)
    {
        if (record.ItemType == History.ChatRecord.EndMarker)
        {
            return new ChatRecord(record.ItemType);
        }

        var content = record.Option == OptionRecord.NoOption
            ? row?.SpeakContent
            : row?.Options.ElementAtOrDefault(record.Option).Text;
        return string.IsNullOrEmpty(content) ? null : new ChatRecord(record.ItemType, content);
    }
}
