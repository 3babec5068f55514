using Footlights.Game.Online.Shop;
using Footlights.Game.Player;
using Footlights.Game.Player.Catalogues;
using static Footlights.Game.Player.Catalogues.PlayerClothingDataItem;

namespace Footlights.Game.Bedroom.DressUp;

/// <summary>Feeds one tab's recycling list with the garments of one type.</summary>
public sealed class ClothingItemScrollerController : Component
{
    public RecyclingList<ClothingIconItem> Scroller = null!;
    public CLOTHING_TYPE ClothingType;
    public EmptyNote EmptyNote = null!;
    public Image ImgTabDot = null!;

    /// <summary>Whether the worn row has had its turn as the selection.</summary>
    public bool FirstLoad;

    private readonly PlayerDataProxy _player = GameFacade.Instance.RetrieveProxy<PlayerDataProxy>(PlayerDataProxy.NAME);
    private List<PlayerClothingDataItem> _data = [];

    /// <summary>Lists the type's garments, or none when the server's catalogue has not come.</summary>
    public void Load(PlayerDressUpViewMediator screen)
    {
        var catalogue = GameFacade.Instance.RetrieveProxy<ServerProductListProxy>(ServerProductListProxy.NAME);
        var table = _player.GetClothingDataTable(ClothingType);
        if (catalogue.ProductCount() > 0 && catalogue.AdProductCount() > 0)
        {
            _data = [.. table?.Rows?.Where(row => row.ID != NoneId) ?? []];
        }

        foreach (var row in _data)
        {
            catalogue.Attach(_player.MappingClothingId(ClothingType, row.ID), ref row.PropData, ref row.AdPropBean);
        }

        EmptyNote.Show(_data.Count > 0 ? null : table is null ? EmptyNote.Damaged : EmptyNote.NoCatalogue);
        Scroller.BindRow = (cell, index) =>
        {
            cell.Data = _data[index];
            new ClothingIconItemMediator(cell, this).SetData(screen);
        };
        Scroller.Reset(_data.Count);
        UpdateTabDot();
    }

    /// <summary>
    /// Draws the cells again, also behind a closed tab: a try-on can take off a garment of another type.
    /// </summary>
    public void UpdateItemState(bool forceUpdate = false)
    {
        FirstLoad &= !forceUpdate;
        Scroller.Rebind();
        UpdateTabDot();
    }

    private void UpdateTabDot() =>
        ImgTabDot.SetActive(_data.Any(row => _player.DressUpGroupIncommingMsg.Child(row.ID)?.GetNumbers() > 0));
}
