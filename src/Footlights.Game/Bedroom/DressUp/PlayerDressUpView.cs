/*
 * Holds the widgets of the dress-up page for PlayerDressUpViewMediator, which wires the buttons,
 * loads the garment lists and keys AtlasesIcon by address, so two atlases with the same address
 * would make its constructor throw.
 */
using Footlights.Game.Shell.TopBars;

namespace Footlights.Game.Bedroom.DressUp;

public sealed class PlayerDressUpView : ViewBase
{
    public Button BtnBack = null!;
    public SpriteAtlas[] AtlasesIcon = [];
    public Button BtnComfirmStory = null!;
    public TopBar TopBar = null!;
    public Button BtnComfirm = null!;
    public Button BtnTakeScreenshot = null!;
    public Button BtnExitScreenshot = null!;
    public Image ImgScreenshotBg = null!;
    public SkeletonGraphic PlayerSkeletonGraph = null!;

    /// <summary>The heroine together with her shadow.</summary>
    public SceneObject Avatar = null!;

    /// <summary>By clothing type.</summary>
    public List<ClothingItemScrollerController> ScrollerControllerList = [];
}
