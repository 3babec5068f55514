using Footlights.Game.Chat.Events;
using Footlights.Game.Chat.History;
using Footlights.Game.Player;
using Footlights.Game.Story.Chapters;
using Footlights.Game.Story.Guides;

namespace Footlights.Game.Shell.StartUp;

/// <summary>
/// The records that the save holds, by key. One that does not read as its type makes the file damaged.
/// </summary>
public static class SaveConfig
{
    public static IReadOnlyDictionary<string, Type> Records { get; } = new Dictionary<string, Type>
    {
        [PlayerDataProxy.SaveKey] = typeof(PlayerData),
        [ChapterData.NAME] = typeof(ChapterData),
        [GuideData.NAME] = typeof(GuideData),
        [ChatHistory.NAME] = typeof(ChatHistory),
        [nameof(MaleLeadEvent)] = typeof(EventDataSave),
        [nameof(FemaleLeadEvent)] = typeof(EventDataSave),
        [nameof(ADEvent)] = typeof(EventDataSave),
        [NotificationEvent.NAME] = typeof(Dictionary<string, List<int>>),
    };
}
