using Footlights.Foundation.UI.Badges;
using Footlights.Game.Bedroom.Furniture;
using Footlights.Game.Player.Catalogues;
using static Footlights.Game.Player.Catalogues.FurnitureDataItem;
using static Footlights.Game.Player.Catalogues.FurnitureDataItem.FURNITURE_TYPE;

namespace Footlights.Game.Bedroom.Room;

// The slots: what stands in each, and the way to its list.
public sealed partial class BedroomViewMediator
{
    /// <summary>How far the room rises when the list lies along the bottom, so that tall pieces show whole.</summary>
    private const float Lift = 210;

    private const float GlideSeconds = 0.3f;

    private readonly Dictionary<string, SpriteAtlas> FurnitureSpriteAtlases;
    private Tween? _glide;

    /// <summary>Shows a piece in its slot. Only the furniture list places it.</summary>
    public void ChangeFurnitureItem(FurnitureDataItem row) => SetFurnitrureItem(row);

    /// <summary>The band of the screen in which a type's list leaves its slot in view.</summary>
    private static Anchor AlignmentByFurnitureType(FURNITURE_TYPE type) => type switch
    {
        BED or DRESSING_TABLE or DESK or PILLOW or RACK => Anchor.Top,
        WARDROBE or PICTURE or LAMP => Anchor.Bottom,
        _ => Anchor.Center,
    };

    private void LoadFurnitureData()
    {
        foreach (var place in RoomPlan.Places)
        {
            ShowPlaced(place.Type);
        }
    }

    private void ShowPlaced(FURNITURE_TYPE type)
    {
        if (PlayerData.FurnitureDataItemById(type, PlayerData.InUseFurnitureIdByType(type)) is { } row)
        {
            SetFurnitrureItem(row);
        }
    }

    private void UndoPreview(FurnitureDataItem preview)
    {
        var type = (FURNITURE_TYPE)preview.Type;
        if (PlayerData.InUseFurnitureIdByType(type) != preview.ID)
        {
            ShowPlaced(type);
        }
    }

    private void SetFurnitrureItem(FurnitureDataItem row)
    {
        if (View.FurnituresImage.ElementAtOrDefault(row.Type) is not { } picture)
        {
            LogJar.Error(TAG, "FurntinureItem type {0} >= Furnitures Count!", (FURNITURE_TYPE)row.Type);
            return;
        }

        LogJar.Debug(TAG, "type:{0},spriteName:{1}", row.Type, row.Sprite);
        var sprite = FurnitureSpriteAtlases.GetValueOrDefault(row.Atlas)?.GetSprite(row.Sprite);
        if (sprite is null)
        {
            LogJar.Error(TAG, "Error");
        }

        foreach (var image in row.Type == (int)CARPET_LARGE ? [picture, View.CarpetLargeMirror] : new[] { picture })
        {
            image.Sprite = sprite;
            image.SetNativeSize();
        }
    }

    private FurnitureItem? SlotOf(FURNITURE_TYPE type) =>
        View.FurntinureItemList.Find(slot => slot.FurnitureType == type);

    private void UpdateSlotDot(FURNITURE_TYPE type)
    {
        if (PlayerData.GroupMessageFurnitureType(type) is GroupMessageBadge group)
        {
            SlotOf(type)?.ImgDot.SetActive(group.GetNumbers() != 0);
        }
    }

    private void OnClickFurniture(FURNITURE_TYPE type)
    {
        LogJar.Debug(nameof(BedroomViewMediator), "FURNITURE_TYPE=====> {0}", type);
        var alignment = AlignmentByFurnitureType(type);
        // The list shows the diamonds itself.
        Hide(View.DecorationPanel, View.FurnitureItemsPanel, View.TopBar);
        GlideTo(new Vector2(RoomXCentring(SlotOf(type)!), alignment == Anchor.Bottom ? Lift : 0));
        SendNotification(FurnitureGalleryEvent.NAME, new FurnitureGalleryEvent(type, alignment));
    }

    private void OnGalleryClosed()
    {
        Show(View.DecorationPanel, View.FurnitureItemsPanel);
        View.TopBar.SetActive(room_show_could);
        _glide?.Kill(complete: true);
        _glide = Room.MoveYTo(0, GlideSeconds / 2);
    }

    /// <summary>
    /// The room's position that brings a slot as near to the middle of the screen as the walls allow.
    /// </summary>
    private float RoomXCentring(FurnitureItem slot) => Math.Clamp(
        Room.X + Screen.Bounds.Center.X - slot.Transform.WorldRect.Center.X,
        Screen.Width / 2f,
        Room.WorldRect.Width - Screen.Width / 2f);

    private void GlideTo(Vector2 position)
    {
        View.BgScroll.StopMovement();
        _glide?.Kill();
        _glide = Room.MoveTo(position, GlideSeconds);
    }
}
