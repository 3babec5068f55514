using Footlights.Foundation.UI.Badges;
using Footlights.Game.Player.Catalogues;

namespace Footlights.Game.Bedroom;

/// <summary>
/// What a cell of furniture and a cell of clothing share: the item, and how the player stands with it.
/// </summary>
public abstract class CatalogueCell : Component
{
    public Image ImgIcon = null!;
    public Text LabelName = null!;
    public Text LabelState = null!;
    public Button BtnClicked = null!;
    public Image ImgInUse = null!;
    public Image ImgSelected = null!;
    public Image ImgNewDot = null!;
    public SceneObject Diamond = null!;
    public Text LabelDiamond = null!;
    public Image ImgStateAd = null!;

    /// <summary>Replaces the tap's handler, so that a recycled cell never answers for an earlier row.</summary>
    public void OnTap(Action handler)
    {
        BtnClicked.RemoveAllListeners();
        BtnClicked.Clicked += handler;
    }

    public void ShowNews(NotificationBadgeBase? badge) =>
        ImgNewDot.SetActive(badge is NewMessageBadge { Checked: false });

    /// <summary>Says that the item is in use, or else owned, or else what unlocks it.</summary>
    public void ShowState(bool inUse, bool owned, int condition, float price)
    {
        var locked = !inUse && UnlockConditions.IsLocked(condition, owned);
        ImgInUse.SetActive(inUse);
        LabelState.SetActive(!inUse && !locked);
        ImgStateAd.SetActive(locked && condition == UnlockConditions.Video);
        Diamond.SetActive(locked && condition == UnlockConditions.Diamonds);
        LabelDiamond.Content = FormattableString.Invariant($"{price}");
    }
}
