namespace Footlights.Game.Story.Script;

/// <summary>The kinds of row.</summary>
public enum StoryAssetTypeDef
{
    Image = 1,
    Bust = 2,
    DialogueLeftTop = 3,
    DialogueRightTop = 4,
    DialogueLeftBottom = 5,
    DialogueRightBottom = 6,

    /// <summary>Narration.</summary>
    Aside = 7,

    Select = 8,

    /// <summary>A named voice that has no bust.</summary>
    Costar = 9,

    /// <summary>An inner voice.</summary>
    Heart = 10,

    NextSectionButton = 11,

    /// <summary>A prop, whose tap leads to another page.</summary>
    InteractableClick = 12,

    /// <summary>Shows nothing, and waits for the player to come back from that page.</summary>
    InteractableCompleted = 13,

    /// <summary>A favour pop-up.</summary>
    GoodFeeling = 14,

    MiniGame = 15,
}
