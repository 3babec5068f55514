using Footlights.Game.Player.Catalogues;

namespace Footlights.Game.Bedroom.Furniture;

/// <summary>Feeds the recycling list with the rows of one type of furniture.</summary>
public sealed class FurnitureItemScrollerController : Component
{
    public const float CellSize = 160;

    public RecyclingList<FurnitureIconItem> Scroller = null!;
    public EmptyNote EmptyNote = null!;
    public FurnitureGalleryViewMediator ViewMediator = null!;

    private List<FurnitureDataItem> _data = [];

    /// <summary>Shows the rows from the first; without any, the note says why.</summary>
    public void Reload(IEnumerable<FurnitureDataItem> rows, string? whyEmpty = null)
    {
        _data = [.. rows];
        EmptyNote.Show(_data.Count == 0 ? whyEmpty ?? EmptyNote.NoCatalogue : null);
        Scroller.BindRow = GetCellView;
        Scroller.Reset(_data.Count);
    }

    public void UpdateItemState() => Scroller.Rebind();

    public void RefreshSelectedState()
    {
        foreach (var cell in Scroller.Shown.Values)
        {
            cell.ImgSelected.SetActive(false);
        }
    }

    private void GetCellView(FurnitureIconItem cell, int index)
    {
        cell.Data = _data[index];
        new FurnitureIconItemMediator(cell).SetData(ViewMediator);
    }
}
