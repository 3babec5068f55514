namespace Footlights.Game.Story.HandOff;

/// <summary>A game that is played inside the story page. Its root also has a canvas group.</summary>
public interface StoryMiniGameBase
{
    /// <summary>Called when the player has finished.</summary>
    Action? OnCompleted { set; }

    string Name { get; }

    /// <summary>The instance, which may have been played before, is in place and about to appear.</summary>
    void Init();

    /// <summary>It has appeared, and play begins.</summary>
    void ShowCompleted();
}
