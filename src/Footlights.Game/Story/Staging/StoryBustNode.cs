/*
 * Turns a bust row into a tween on the character's object. BustAnim first resets the node under
 * the image layer with the row's mirror flag, then splits: a hide row slides out, another non-show
 * row animates the bust where it stands, and a show row places it and brings it in.
 */
using Footlights.Game.Bedroom.Avatar;
using Footlights.Game.Player;
using Footlights.Game.Story.Page;
using Footlights.Game.Story.Script;

namespace Footlights.Game.Story.Staging;

/// <summary>Stages a character. Every row that names a bust brings it to the front, facing the row's way.</summary>
public sealed class StoryBustNode(StoryView story, StoryTableItem item) : StoryNode(story, item)
{
    public const string HeroineAsset = "ui_bust_elvanne";

    protected override Task<Result<StoryAction>> InnerMakeAnim() => Animate(StoryItem.AssetName, BustAnim);

    private static void Dress(SceneObject heroine)
    {
        // The heroine wears the player's current outfit, read anew on each show row.
        var outfit = GameFacade.Instance.RetrieveProxy<PlayerDataProxy>(PlayerDataProxy.NAME).CombiningClothingId;
        GameFacade.Instance.SendNotification(
            ChangePlayerDressUpEvent.NAME, new ChangePlayerDressUpEvent(heroine.FindBelow<SkeletonGraphic>(), outfit));
    }

    private Tween BustAnim(SceneObject node)
    {
        var trans = node.Transform;
        StoryViewAnimUtil.ResetNode(trans, Story.ImageNode, Story.ImageScale, StoryItem.IsMirror());
        if (!IsShow)
        {
            return IsHide ? MoveOut(trans) : MakeActionAnim(trans);
        }

        // Contains also matches an object name that has more text around the address.
        if (node.Name.Contains(HeroineAsset))
        {
            Dress(node);
        }

        trans.AnchoredPosition = NewPos;
        // ScaleIn reads the mirror from the scale, so it must follow the reset. Any type but
        // ScaleIn slides in.
        return AnimType == StoryAnimTypeDef.ScaleIn ? StoryAnimUtil.ScaleIn(trans, AnimTime) : MoveIn(trans);
    }
}
