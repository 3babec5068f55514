/*
 * Fills one entry of the rail from its outfit's row and passes a tap to the owner's delegate, upon
 * which ClothingPanelMediator calls ShowChoice on its entries to move the highlight.
 */
using Footlights.Game.Player.Catalogues;

namespace Footlights.Game.Bedroom.Outfits;

public sealed class ClothingItemMediator(ClothingItem View, Action<ClothingDataItem> DelegateChange)
    : PanelMediator(View)
{
    private ClothingDataItem? _outfit;

    /// <summary>
    /// Call once per entry: a second call would add another click handler, and one tap would then
    /// report two choices.
    /// </summary>
    public void Init(ClothingDataItem row)
    {
        _outfit = row;
        View.LabelName.Content = row.Name;
        View.ImgTexture.ShowPreparedFromAtlas(row.Atlas, row.Texture);
        View.BtnChange.Clicked += () =>
        {
            LogJar.Debug(nameof(ClothingItemMediator), "Change New Cloth {0}", row.Name);
            DelegateChange(row);
        };
    }

    public void ShowChoice(ClothingDataItem chosen) => View.Highlight.SetActive(chosen == _outfit);
}
