using Footlights.Content.Checks;
using Footlights.Content.Pipeline;
using Footlights.Content.Story.Script;

namespace Footlights.Content.Chat;

/// <summary>The chats that the story opens. One table lists both kinds, but each kind's lines lie elsewhere.</summary>
public static class ChatTargets
{
    /// <summary>Finds a phone prop that names a photo's chat.</summary>
    public static Target PhoneChat { get; } = (build, row, id) =>
        row["AssetName"] == Props.Phone && LeadOf(build, id) is not null && Opens(build, ChatKind.Photo, id)
            ? $"the chat {id} is a photo's: a phone opens a 【剧情】"
            : null;

    public static Target PhotoChatOf(string lead) => Targets.UnlessZero((build, _, id) =>
        !build.Tables.ContainsKey(ChatTables.StoryChats)
        || build.IsUnbuilt(ChatTables.StoryChats, id)
        || (LeadOf(build, id) == lead && Opens(build, ChatKind.Photo, id))
            ? null
            : $"this lead has no 【照片】{id}");

    private static string? LeadOf(ContentBuild build, string id) =>
        build.Tables.GetValueOrDefault(ChatTables.StoryChats)?.Find(row => row["ID"] == id)?["MaleLead"];

    private static bool Opens(ContentBuild build, ChatKind kind, string id) =>
        build.Tables.GetValueOrDefault(ChatTables.LinesOf(kind), []).Exists(row => row["ID"] == $"{id}_1");
}
