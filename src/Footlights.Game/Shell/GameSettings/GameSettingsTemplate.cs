/*
 * Builds the settings card from three rows and a footer, and gives the view its buttons and
 * version label. The policy rows and the close button are connected here to the view's methods.
 * The sound switch and the three debug buttons get their handlers from the mediator, which also
 * fills in the version.
 */
namespace Footlights.Game.Shell.GameSettings;

/// <summary>A card over home: the sound switch, the two policies and the version.</summary>
internal static class GameSettingsTemplate
{
    private const float RowsTop = 140;
    private const float RowHeight = 104;

    public static void Build(SceneObject root)
    {
        var view = root.Page<GameSettingsView>();
        var card = root.Dialog("设置", height: 600);
        card.CloseButton().Clicked += view.Close;

        var sound = Row(card, 0, "Sound", "icon_sound_on", "声音");
        // Both switches lie on the same spot in the row; the mediator shows the one that fits the
        // current state.
        view.BtnSoundOn = Switch(sound, nameof(view.BtnSoundOn), isOn: true);
        view.BtnSoundOff = Switch(sound, nameof(view.BtnSoundOff), isOn: false);
        Link(Row(card, 1, "BtnTerms", "icon_document", "用户协议")).Clicked += view.UA;
        Link(Row(card, 2, "BtnPolicy", "icon_shield", "隐私政策")).Clicked += view.Policy;

        var footer = card.Group("Footer").Band(Anchor.Bottom, 28, 100, sides: 48);
        footer.Label("幕起时见", TextStyles.Heading with { Size = 26 }, Palette.Muted).Band(Anchor.Top, 6, 40);
        view.LabelVersion = footer.Label("", TextStyles.Caption, Palette.Muted).Band(Anchor.Top, 46, 34);
        view.BtnDebug = footer.Group(nameof(view.BtnDebug)).At(Anchor.Left).Tappable();
        view.BtnDebugUnlockChapter = footer.Group(nameof(view.BtnDebugUnlockChapter)).Tappable();
        view.BtnDebugAdProduct = footer.Group(nameof(view.BtnDebugAdProduct)).At(Anchor.Right).Tappable();
    }

    private static SceneObject Row(IPlaced card, int index, string name, string icon, string caption)
    {
        // Rows start at 140, 244 and 348, and the last ends at 452. The footer begins 128 above
        // the bottom of the 600 high card, at 472, so a fourth row wouldn't fit.
        var row = card.Group(name).Band(Anchor.Top, RowsTop + index * RowHeight, RowHeight, sides: 56);
        row.Icon(icon, 48, Palette.Rose).At(Anchor.Left);
        row.Label(caption, TextStyles.Body).Aligned(Anchor.Left).Stretch(68, 0, 140, 0);
        row.Rule(Anchor.Bottom);
        return row;
    }

    private static Button Link(SceneObject row)
    {
        row.Icon("icon_chevron_right", 40, Palette.Muted).At(Anchor.Right);
        return row.Tappable();
    }

    private static Button Switch(SceneObject row, string name, bool isOn)
    {
        var button = row.Group(name).At(Anchor.Right).Sized(120, 84).Tappable();
        var track = button.Panel(new Box(isOn ? Palette.Rose : Palette.Muted, Boxes.Round)).Sized(120, 56);
        // The knob, 46 in a track of 56, keeps a margin of 5, and the word takes the side the knob
        // leaves free.
        track.Panel(new Box(Color.White, Boxes.Round)).At(isOn ? Anchor.Right : Anchor.Left, 5).Sized(46);
        track.Label(isOn ? "开" : "关", TextStyles.SmallStrong, Color.White)
            .At(isOn ? Anchor.Left : Anchor.Right, 10).Sized(56);
        return button;
    }
}
