namespace Footlights.Game.Story.Script;

/// <summary>What a row does to its object.</summary>
public enum StoryActionTypeDef
{
    Show = 1,
    Anim = 2,

    /// <summary>Animates it out. It is released when its batch has finished.</summary>
    Hide = 3,
}
