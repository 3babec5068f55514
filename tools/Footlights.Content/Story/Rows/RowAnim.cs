namespace Footlights.Content.Story.Rows;

/// <summary>How a story row's object moves. The numbers are the table's.</summary>
public enum RowAnim
{
    None,
    FadeIn,
    FadeOut,
    MoveIn,
    MoveOut,
    MoveTo,
    ScaleIn,
    Shake,
}
