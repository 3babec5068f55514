/*
 * Builds rows for the page tests as chains that start from Show, whose defaults are a short fade
 * and a fixed place. The other methods alter the row that they are given and return it, except
 * Hiding, which makes a new row aimed at the id of the old one. A row that is to be hidden
 * therefore needs its id first, because Begin numbers the rest only later.
 */
using Footlights.Game.Story.Script;

namespace Footlights.Game.Tests.Story.Page;

/// <summary>Short ways to write rows of the story table.</summary>
internal static class Rows
{
    public static StoryTableItem Show(
        StoryAssetTypeDef kind, string asset = "", StoryAnimTypeDef anim = StoryAnimTypeDef.FadeIn) => new()
        {
            // Numbered when the test plays them, unless given one.
            ID = "",
            ActionType = (int)StoryActionTypeDef.Show,
            AssetType = (int)kind,
            AssetName = asset,
            AnimType = (int)anim,
            AnimTime = 0.1f,
            PosX = 375,
            PosY = 300,
        };

    public static StoryTableItem Background() =>
        Show(StoryAssetTypeDef.Image, "bg_pier").With(row => row.AssetArg1 = 1);

    /// <summary>
    /// Waits for a click, so a line ends its batch unless the test changes that.
    /// </summary>
    public static StoryTableItem Line(string words, StoryAssetTypeDef kind = StoryAssetTypeDef.DialogueLeftTop) =>
        Show(kind).With(row => (row.SpeakContent, row.PosY) = (words, 1100)).Waits();

    /// <summary>
    /// Credits the second lead only, so a test can tell its points from those of the others.
    /// </summary>
    public static StoryTableItem Favour(int points) =>
        Show(StoryAssetTypeDef.GoodFeeling, anim: StoryAnimTypeDef.MoveIn).With(row => row.LeadingMan2 = points);

    /// <summary>A row that hides what this one shows.</summary>
    public static StoryTableItem Hiding(this StoryTableItem shown) =>
        Show((StoryAssetTypeDef)shown.AssetType, anim: StoryAnimTypeDef.FadeOut)
            .With(row => (row.ActionType, row.TargetID) = ((int)StoryActionTypeDef.Hide, shown.ID));

    public static StoryTableItem Id(this StoryTableItem row, string id) => row.With(row => row.ID = id);

    public static StoryTableItem Waits(this StoryTableItem row) => row.With(row => row.WaitClick = 1);

    /// <summary>
    /// Changes the row itself and not a copy, so a row kept in a variable is altered wherever it is
    /// used.
    /// </summary>
    public static StoryTableItem With(this StoryTableItem row, Action<StoryTableItem> change)
    {
        change(row);
        return row;
    }
}
