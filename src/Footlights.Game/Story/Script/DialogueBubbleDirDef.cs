namespace Footlights.Game.Story.Script;

/// <summary>The corner of a speech bubble that has the tail.</summary>
public enum DialogueBubbleDirDef
{
    LeftTop = 1,
    RightTop = 2,
    RightBottom = 3,
    LeftBottom = 4,
}
