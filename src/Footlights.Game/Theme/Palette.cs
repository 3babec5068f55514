namespace Footlights.Game.Theme;

public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x3a3150);
    public static readonly Color Paper = Color.Hex(0xfffaf6);
    public static readonly Color Rose = Color.Hex(0xe8739a);
    public static readonly Color Peach = Color.Hex(0xf4a08f);
    public static readonly Color Gold = Color.Hex(0xe3c48d);
    public static readonly Color Night = Color.Hex(0x2b2748);

    /// <summary>Secondary words on paper.</summary>
    public static readonly Color Muted = Color.Hex(0x776c8a);

    /// <summary>Rose that is dark enough for words on paper.</summary>
    public static readonly Color Berry = Color.Hex(0xc4487a);

    /// <summary>Rows and wells set into paper.</summary>
    public static readonly Color Blush = Color.Hex(0xfbecec);

    /// <summary>Gold that is bright enough for words on night.</summary>
    public static readonly Color Candle = Color.Hex(0xffe6ae);

    public static readonly Color Alert = Color.Hex(0xf2475f);
}
