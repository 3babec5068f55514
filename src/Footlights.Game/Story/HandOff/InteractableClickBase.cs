using Footlights.Game.Story.Script;

namespace Footlights.Game.Story.HandOff;

/// <summary>A prop whose tap leads from the story to another page. Its root also has a canvas group.</summary>
public interface InteractableClickBase
{
    /// <summary>Called once for a tap, after the prop has sent the notification that opens its page.</summary>
    Action? Clicked { set; }

    /// <summary>Keeps the row. The prop cannot be tapped yet.</summary>
    void Init(StoryTableItem item);

    /// <summary>The prop has appeared: it calls for attention, and can be tapped.</summary>
    void OnShowCompleted();

    /// <summary>Stops the prop, which forgets its row and its action.</summary>
    void UnInit();
}
