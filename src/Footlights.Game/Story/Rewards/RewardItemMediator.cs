/*
 * Fills one reward's view from its table row.
 */
namespace Footlights.Game.Story.Rewards;

public sealed class RewardItemMediator(RewardItem View) : PanelMediator(View)
{
    public void Init(RewardDataItem item)
    {
        // Title "Rose" with amount 3 reads "RoseX3".
        View.LabelText.Content = $"{item.Title}X{item.Amount}";
        // Sizing is passed as a callback because it depends on the sprite.
        View.ImgTexture.ShowFromAtlas("Atlas/Rewards", item.Texture, shown: View.ImgTexture.SetNativeSize);
    }
}
