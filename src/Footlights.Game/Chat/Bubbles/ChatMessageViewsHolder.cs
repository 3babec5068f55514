/*
 * Builds one reusable row holding the parts for every kind of message, then shows and hides them
 * for each model it is given. UpdateFromModel must run before Height is read, since it measures
 * the text or photo and sets the height from that. StartPopupAnimation squeezes the bubble to no
 * width, and Update or OnDisable restores it.
 */
namespace Footlights.Game.Chat.Bubbles;

/// <summary>
/// A row of the bubble list, which can show any <see cref="ChatMessageModel"/> and sizes itself to it.
/// </summary>
public sealed class ChatMessageViewsHolder : Component
{
    public const float HeadSize = 84;

    /// <summary>
    /// Leaves a gap of 8 beside the head: 84 + 8 = 92 from the row's edge.
    /// </summary>
    private const float PanelIndent = HeadSize + 8;
    private const float Tail = 12;
    private const float SidePadding = 26;
    private const float WidestText = 452;
    private const float LineHeight = 56;
    private const float PhotoFrame = 10;

    private static readonly Vector2 LargestPhoto = new(380, 460);
    private static readonly Color HerPink = Color.Bytes(255, 201, 226);

    private Image leftIcon = null!;
    private Image rightIcon = null!;
    private Transform messageContentPanel = null!;
    private Image messageContentPanelImage = null!;
    private Text text = null!;
    private Image photoFrame = null!;
    private Image image = null!;
    private Image Line = null!;
    /// <summary>
    /// Null while no pop-up is running.
    /// </summary>
    private float? PopupAnimationStartTime;

    /// <summary>The height that the row needs for what it shows.</summary>
    public float Height { get; private set; }

    public static ChatMessageViewsHolder Build(SceneObject list)
    {
        var row = list.Group("Message").Add<ChatMessageViewsHolder>();
        row.leftIcon = row.Slot("LeftIconImage").At(Anchor.TopLeft).Sized(HeadSize);
        row.rightIcon = row.Panel(new Box(Color.White, Boxes.Round)).At(Anchor.TopRight).Sized(HeadSize);
        row.rightIcon.Picture("head_elvanne").Stretch(2);
        row.Line = row.Picture("chat_end_line");

        var panel = row.messageContentPanel = row.Group("MessageContentPanel").Transform;
        row.messageContentPanelImage = panel.Picture("chat_bubble").Stretch();
        row.text = panel.Label("", TextStyles.Body).Aligned(Anchor.Left);
        row.photoFrame = panel.Panel(Boxes.Tile with { Fill = Color.White }).Stretch(0, 0, Tail, 0);
        row.image = row.photoFrame.Slot("Image", Fit.Cover).Stretch(PhotoFrame);
        row.image.CornerRadius = 14;
        return row;
    }

    /// <summary>
    /// Sets every part on each call, since a recycled row still carries the state of its last
    /// message.
    /// </summary>
    public void UpdateFromModel(ChatMessageModel model, Sprite leadHead)
    {
        leftIcon.Sprite = leadHead;
        leftIcon.SetActive(!model.IsEndMarker && !model.IsMine);
        rightIcon.SetActive(model.IsMine);
        Line.SetActive(model.IsEndMarker);
        messageContentPanel.Object.SetActive(!model.IsEndMarker);
        messageContentPanelImage.SetActive(!model.IsShare);
        photoFrame.SetActive(model.IsShare);
        image.Sprite = model.Photo;
        text.Content = model.Text;

        // The text must be set by now, because FitBubble measures it. An end marker is measured
        // too, but its row takes the fixed LineHeight instead.
        var size = model.Photo is { } photo ? PhotoSize(photo) : FitBubble(model.IsMine);
        messageContentPanel.At(model.IsMine ? Anchor.TopRight : Anchor.TopLeft, PanelIndent).Sized(size.X, size.Y);
        Height = model.IsEndMarker ? LineHeight : size.Y;
    }

    /// <summary>Draws the bubble at no width in this frame, and whole from the next.</summary>
    public void StartPopupAnimation()
    {
        PopupAnimationStartTime = Time.GameTime;
        messageContentPanel.Scale = Vector2.UnitY;
    }

    protected override void Update()
    {
        // A comparison with null is false, so an idle row does nothing. The strict test keeps the
        // bubble hidden until game time has moved on.
        if (Time.GameTime > PopupAnimationStartTime)
        {
            EndPopupAnimation();
        }
    }

    /// <summary>
    /// Restores the width if the row is switched off in mid-animation, so that it does not come
    /// back with an invisible bubble.
    /// </summary>
    protected override void OnDisable() => EndPopupAnimation();

    private void EndPopupAnimation()
    {
        PopupAnimationStartTime = null;
        messageContentPanel.Scale = Vector2.One;
    }

    /// <summary>
    /// Mirrors only the background image; the text is its sibling under the panel and stays
    /// readable. Text wraps at 452, so the widest bubble is 452 + 2 × 26 + 12 = 516. The height
    /// adds what a head exceeds a text line by, which makes a one-line bubble about as tall as the
    /// head.
    /// </summary>
    private Vector2 FitBubble(bool isMine)
    {
        // The sprite's tail points left.
        messageContentPanelImage.Transform.Scale = new Vector2(isMine ? -1 : 1, 1);
        messageContentPanelImage.Color = isMine ? HerPink : Color.White;

        var width = Math.Min(text.PreferredWidth, WidestText);
        var height = text.PreferredHeight(width);
        // His tail is on the left, so his text starts at 26 + 12 = 38; hers starts at 26.
        text.At(Anchor.Left, isMine ? SidePadding : SidePadding + Tail).Sized(width, height);
        return new Vector2(width + 2 * SidePadding + Tail, height + HeadSize - text.Style.LineHeight);
    }

    /// <summary>
    /// Scales the photo to fit within 380 by 460 with its proportions kept, enlarging small ones
    /// too. A photo of 760 by 460 gets scale 0.5, becomes 380 by 230, and with frame and tail takes
    /// 412 by 250.
    /// </summary>
    private static Vector2 PhotoSize(Sprite photo)
    {
        var scale = Math.Min(LargestPhoto.X / photo.Size.X, LargestPhoto.Y / photo.Size.Y);
        return Vector2.Round(photo.Size * scale) + new Vector2(2 * PhotoFrame + Tail, 2 * PhotoFrame);
    }
}
