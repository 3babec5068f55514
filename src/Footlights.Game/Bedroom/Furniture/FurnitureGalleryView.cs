using Footlights.Game.Shell.TopBars;

namespace Footlights.Game.Bedroom.Furniture;

public sealed class FurnitureGalleryView : ViewBase
{
    public Button BtnBack = null!;
    public Button BtnComfirm = null!;
    public FurnitureItemScrollerController ScrollerController = null!;
    public List<SpriteAtlas> BedroomFurnituresIcon = [];
    public VerticalLayout VertialLayout = null!;
    public Text LabelTitle = null!;

    /// <summary>The list can cover the room's own bar just when prices matter.</summary>
    public TopBar TopBar = null!;
}
