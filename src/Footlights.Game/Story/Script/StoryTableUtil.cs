namespace Footlights.Game.Story.Script;

/// <summary>Finds the story table's rows and batches, and gives a row's numbers their meaning.</summary>
public static class StoryTableUtil
{
    public const int NOT_FIND = -1;

    private const string TAG = "StoryTableUtil";

    public static int FindIndex(this StoryTable table, string levelId) =>
        Array.FindIndex(table.Rows ?? [], row => row.ID == levelId);

    /// <summary>Appends one batch: the start row, and all up to and including the first that waits.</summary>
    public static void GetActions(this StoryTable table, int startIndex, List<StoryTableItem> items)
    {
        for (var index = startIndex; table.GetRow(index) is { } row; index++)
        {
            items.Add(row);
            if (row.IsWaitClick())
            {
                break;
            }
        }
    }

    /// <summary>
    /// The place of that very row, which may share its id with others; <see cref="NOT_FIND"/> if none.
    /// </summary>
    public static int IndexOf(this StoryTable table, StoryTableItem row) => Array.IndexOf(table.Rows ?? [], row);

    /// <summary>
    /// The row after this one. It is found as itself, not by its id: a row doubled in the table would otherwise lead
    /// back to its first copy, and round again without end.
    /// </summary>
    public static StoryTableItem? GetNext(this StoryTable table, StoryTableItem row) =>
        table.IndexOf(row) is var index and not NOT_FIND ? table.GetRow(index + 1) : null;

    public static Vector2 GetPos(this StoryTableItem item) => new(item.PosX, -item.PosY);

    public static bool IsWaitClick(this StoryTableItem item) => item.WaitClick == 1;

    public static bool IsWaitSelect(this StoryTableItem item) => item.IsAsset(StoryAssetTypeDef.Select);

    public static bool IsWaitNextSection(this StoryTableItem item) => item.IsAsset(StoryAssetTypeDef.NextSectionButton);

    public static bool IsWaitInteractableCompleted(this StoryTableItem item) =>
        item.IsAsset(StoryAssetTypeDef.InteractableCompleted);

    public static bool IsBackground(this StoryTableItem item) =>
        item.IsAsset(StoryAssetTypeDef.Image) && item.IsAssetArg1(StoryAssetArg1Def.Background);

    /// <summary>Whether the row leaves words on the page to be read: speech, thought or narration.</summary>
    public static bool IsLine(this StoryTableItem item) =>
        (StoryAssetTypeDef)item.AssetType is >= StoryAssetTypeDef.DialogueLeftTop and <= StoryAssetTypeDef.Heart
        && !item.IsWaitSelect()
        && !item.IsActionType(StoryActionTypeDef.Hide);

    public static bool IsAsset(this StoryTableItem item, StoryAssetTypeDef type) => item.AssetType == (int)type;

    public static bool IsAssetArg1(this StoryTableItem item, StoryAssetArg1Def type) => item.AssetArg1 == (int)type;

    public static bool IsActionType(this StoryTableItem item, StoryActionTypeDef type) => item.ActionType == (int)type;

    public static bool IsAnimType(this StoryTableItem item, StoryAnimTypeDef type) => item.AnimType == (int)type;

    public static bool IsAnimArg1(this StoryTableItem item, StoryAnimArg1Def type) => item.AnimArg1 == (int)type;

    public static bool IsLeftToRight(this StoryTableItem item) => !item.IsAnimArg1(StoryAnimArg1Def.RightToLeft);

    public static bool IsMirror(this StoryTableItem item) => item.AssetArg1 == 1;

    public static DialogueBubbleDirDef ToBubbleDir(this StoryTableItem item)
    {
        switch ((StoryAssetTypeDef)item.AssetType)
        {
            case StoryAssetTypeDef.DialogueLeftTop:
                return DialogueBubbleDirDef.LeftTop;
            case StoryAssetTypeDef.DialogueRightTop:
                return DialogueBubbleDirDef.RightTop;
            case StoryAssetTypeDef.DialogueLeftBottom:
                return DialogueBubbleDirDef.LeftBottom;
            case StoryAssetTypeDef.DialogueRightBottom:
                return DialogueBubbleDirDef.RightBottom;
            default:
                LogJar.Error(TAG, "{0} convert error, value:{1}", nameof(ToBubbleDir), item.AssetType);
                return DialogueBubbleDirDef.LeftTop;
        }
    }

    public static Vector2 GetSize(this Transform self) => self.Size;

    public static Vector2 GetSizeWithScale(this Transform self) => self.Size * Math.Abs(self.Scale.X);
}
