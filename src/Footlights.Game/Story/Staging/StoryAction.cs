namespace Footlights.Game.Story.Staging;

/// <summary>What a row has become: the object that it shows or acts on, if any, and its tween.</summary>
public sealed record StoryAction(SceneObject? SceneObject, Tween Tween);
