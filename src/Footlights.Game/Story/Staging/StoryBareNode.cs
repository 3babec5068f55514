using Footlights.Game.Story.Page;
using Footlights.Game.Story.Script;

namespace Footlights.Game.Story.Staging;

/// <summary>Stages the rows that have no object: a section's end, and the wait for a hand-back.</summary>
public sealed class StoryBareNode(StoryView story, StoryTableItem item) : StoryNode(story, item)
{
    protected override Task<Result<StoryAction>> InnerMakeAnim() => Task.FromResult(
        (StoryAssetTypeDef)StoryItem.AssetType switch
        {
            StoryAssetTypeDef.NextSectionButton => new(new StoryAction(null, Story.NextSectionWidget.Show(true)!)),
            StoryAssetTypeDef.InteractableCompleted => new(new StoryAction(null, new Sequence(Story))),
            _ => Refuse("asset type", StoryItem.AssetType),
        });
}
