namespace Footlights.Game.Story.Dialogue;

/// <summary>The speaker's name on the top edge of a box; one of the cast also has a colour and a portrait.</summary>
public sealed class NameTag : Component
{
    private const float PortraitSize = 96;
    private const float Padding = 30;

    private static readonly Box Pill = Boxes.RosePill with { Shadow = Boxes.FaintShadow };

    private Image _pill = null!;
    private Image _portrait = null!;
    private Text _name = null!;

    public static NameTag Build(IPlaced box)
    {
        var tag = box.Group(nameof(NameTag)).Band(Anchor.Top, -34, 54, sides: 26).Add<NameTag>();
        tag._pill = tag.Panel(Pill);
        tag._name = tag.Label("", TextStyles.Strong with { Tracking = 3 }, Color.White).OneLine();
        tag._portrait = tag.Slot("Portrait").Sized(PortraitSize);
        return tag;
    }

    /// <param name="side">The end of the box at which the tag sits.</param>
    public void Show(string name, Anchor side = Anchor.Left)
    {
        var speaker = Speaker.Cast.FirstOrDefault(member => member.Name == name);
        var colour = speaker?.Color ?? Palette.Muted;
        var indent = speaker is null ? Padding : PortraitSize + 14;

        SetActive(!name.IsNullOrEmpty());
        _name.Content = name;
        _name.At(side, indent).Sized(_name.PreferredWidth, Transform.Height);
        _pill.At(side, 4).Sized(indent + _name.PreferredWidth + Padding - 8, Transform.Height);
        _pill.Box = Pill with { Fill = colour, FillEnd = colour.Toward(Color.White, 0.18f) };
        _portrait.At(side, 0, -4).Sprite = speaker is null ? null : Sprite.Named(speaker.Head);
    }
}
