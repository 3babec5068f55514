namespace Footlights.Game.Theme;

/// <summary>The shapes that pages are made of. Vary one with <c>with</c>.</summary>
public static class Boxes
{
    /// <summary>A radius that makes a pill or a disc of any box.</summary>
    public const float Round = 999;

    public static readonly Shadow SoftShadow = new(Palette.Night.WithAlpha(0.28f), Blur: 20, Drop: 8);
    public static readonly Shadow FaintShadow = new(Palette.Night.WithAlpha(0.14f), Blur: 10, Drop: 4);

    public static readonly Box Card = new(Palette.Paper, 32)
    {
        InnerLine = new Stroke(Palette.Gold, 2, Inset: 9),
        Shadow = SoftShadow,
    };

    /// <summary>A small card, for the cells of a list.</summary>
    public static readonly Box Tile = new(Palette.Paper, 22)
    {
        Border = new Stroke(Palette.Gold, 1.5f),
        Shadow = FaintShadow,
    };

    public static readonly Box Selected = Tile with { Fill = Palette.Blush, Border = new Stroke(Palette.Rose, 4) };

    public static readonly Box Well = new(Palette.Blush, 20);

    /// <summary>A pill set into paper, for a count or a short label.</summary>
    public static readonly Box Chip = Well with { Radius = Round };

    public static readonly Box RosePill = new(Palette.Rose, Round)
    {
        FillEnd = Palette.Peach,
        FillsSideways = true,
        Border = new Stroke(Color.White, 3),
        Shadow = new Shadow(Palette.Berry.WithAlpha(0.38f), Blur: 14, Drop: 6),
    };

    public static readonly Box PaperPill = new(Palette.Paper, Round)
    {
        Border = new Stroke(Palette.Gold, 2.5f),
        Shadow = FaintShadow,
    };

    /// <summary>A paper pill that blushes towards its end, for an answer to pick.</summary>
    public static readonly Box Choice = PaperPill with { FillEnd = Palette.Blush, Shadow = SoftShadow };

    /// <summary>Dark and translucent, for whatever floats over a picture.</summary>
    public static readonly Box Glass = new(Palette.Night.WithAlpha(0.58f), Round)
    {
        Border = new Stroke(Color.White.WithAlpha(0.7f), 2),
    };

    /// <summary>A velvet name plate, for light words on a playbill.</summary>
    public static readonly Box Plate = new(Palette.Berry.WithAlpha(0.92f), 18)
    {
        FillEnd = Palette.Night.WithAlpha(0.88f),
        InnerLine = new Stroke(Palette.Gold, 1.5f, Inset: 6),
    };

    public static readonly Box Dot = new(Palette.Alert, Round) { Border = new Stroke(Color.White, 3) };
}
