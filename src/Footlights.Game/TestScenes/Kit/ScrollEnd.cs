namespace Footlights.Game.TestScenes.Kit;

internal static class ScrollEnd
{
    /// <summary>Scrolls a column to the row that was just added.</summary>
    public static void ShowEnd(this ScrollView column)
    {
        Arrangement.Rebuild(column.Content.Object);
        column.VerticalPosition = 0;
    }
}
