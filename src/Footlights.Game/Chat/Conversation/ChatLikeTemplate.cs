/*
 * Builds the pop-up in one pass and returns its component with every part already assigned. The
 * card at the top right holds portrait, name plate, change and progress bar, and the pill repeats
 * the change below it. Both start hidden with empty texts, so nothing shows until the component is
 * given a change.
 */
using Footlights.Game.Story.Results.Widgets;

namespace Footlights.Game.Chat.Conversation;

/// <summary>The favour pop-up: his card under the header, and the change on a dark pill.</summary>
internal static class ChatLikeTemplate
{
    private static readonly Box Track = new(Palette.Night.WithAlpha(0.14f), Boxes.Round);
    private static readonly Box Fill = Boxes.RosePill with { Border = null, Shadow = null };
    private static readonly Box Pill = Boxes.Glass with { Fill = Palette.Night.WithAlpha(0.88f) };

    public static ChatLikePopup Build(SceneObject page)
    {
        var popup = page.Group("LikePopup").Stretch().Add<ChatLikePopup>();

        // The top edge is HeaderHeight + 20 = 160, which keeps the card clear of the header.
        var card = popup.Panel(Boxes.Tile).At(Anchor.TopRight, 16, ChatTemplate.HeaderHeight + 20).Sized(212, 340);
        popup.sidePanelTransform = card.Hidden().Transform;
        popup.MalePortrait = card.Slot("Portrait").At(Anchor.Top, y: 14).Sized(180, 240);
        popup.MaleLeadName = card.Slot("NamePlate").At(Anchor.Top, y: 224).Sized(162, 50);
        popup.sideText = card.Label("", TextStyles.SmallStrong, Palette.Berry)
            .OneLine().At(Anchor.BottomRight, 12, 16).Sized(56, 40);
        var track = card.Panel(Track).At(Anchor.BottomLeft, 18, 28).Sized(124, 16);
        popup.progressController = track.Panel(Fill).Stretch().Object.Add<GradeBarProgressController>();

        // The card ends at 160 + 340 = 500, so the pill at 524 leaves a gap of 24.
        var change = popup.Panel(Pill).At(Anchor.Top, y: 524).Sized(470, 84);
        popup.midPanel = change.Hidden().Object.Add<CanvasGroup>();
        change.Icon("gem_heart", 56).At(Anchor.Left, 24);
        popup.midText = change.Label("", TextStyles.Strong, Color.White).OneLine().Stretch(84, 0, 32, 0);
        return popup;
    }
}
