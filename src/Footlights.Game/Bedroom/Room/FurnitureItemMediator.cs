/*
 * Turns a tap on a slot into EventClick with that slot's furniture type. EventClick is read at the
 * tap, so it can be set after construction.
 */
using static Footlights.Game.Player.Catalogues.FurnitureDataItem;

namespace Footlights.Game.Bedroom.Room;

public sealed class FurnitureItemMediator : PanelMediator
{
    public FurnitureItemMediator(FurnitureItem slot) : base(slot)
    {
        View = slot;
        View.ImgDot.SetActive(false);
        View.BtnClick.Clicked += () => EventClick?.Invoke(View.FurnitureType);
    }

    public FurnitureItem View { get; }

    public Action<FURNITURE_TYPE>? EventClick { get; set; }
}
