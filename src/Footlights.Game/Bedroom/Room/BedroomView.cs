using Footlights.Game.Shell.TopBars;

namespace Footlights.Game.Bedroom.Room;

public sealed class BedroomView : ViewBase
{
    public Button BtnBack = null!;
    public Button BtnDressUpRoomMode = null!;
    public Button BtnDressUpPlayerMode = null!;
    public Button BtnExitDressUpRoomMode = null!;
    public Button BtnDressUpRoomModeCompleted = null!;
    public Button BtnScreenshot = null!;
    public ScrollView BgScroll = null!;
    public SceneObject FurnitureItemsPanel = null!;
    public SceneObject ScreenshotPanel = null!;
    public SceneObject DecorationPanel = null!;
    public List<FurnitureItem> FurntinureItemList = [];

    /// <summary>By furniture type; null for the types that the room has no place for.</summary>
    public Image?[] FurnituresImage = [];

    public List<SpriteAtlas> FurntiureAtlases = [];
    public Image ImgFurnitureDots = null!;
    public Image ImgPlayerDressUpDots = null!;
    public Image ImgScrollBg = null!;

    /// <summary>A carpet's sprite is its left half, and this is the right.</summary>
    public Image CarpetLargeMirror = null!;

    public SkeletonGraphic PlayerSkeletonGraph = null!;

    /// <summary>The heroine together with her shadow.</summary>
    public SceneObject Avatar = null!;

    public TopBar TopBar = null!;
    public Transform DiamondTransform = null!;

    /// <summary>The last picture taken of the room.</summary>
    public Texture? FurnitureTexture;

    /// <summary>The height of the picture's band, in the room's own units.</summary>
    public float texture2DHeight;
}
