namespace Footlights.Content.Story.Rows;

/// <summary>What a story row does to its object. The numbers are the table's.</summary>
public enum RowAction
{
    Show = 1,
    Anim,
    Hide,
}
