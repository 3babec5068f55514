/*
 * Shared text styles that set size, face and spacing but no colour, which `Label` adds along with
 * a box one `LineHeight` tall. Callers vary a style through `with`, which leaves the shared one as
 * it was.
 */
namespace Footlights.Game.Theme;

public static class TextStyles
{
    public static readonly TextStyle Display = new(56, Face.Serif) { Tracking = 6, Leading = 1.3f };
    public static readonly TextStyle Title = new(40, Face.Serif) { Tracking = 4, Leading = 1.3f };
    public static readonly TextStyle Heading = new(32, Face.Serif) { Tracking = 2 };
    public static readonly TextStyle Body = new(30);
    public static readonly TextStyle Strong = new(30, Face.Bold);
    /// <summary>
    /// Pill captions get 252 units, 300 less 24 a side, and shrink beyond that, so a larger size or
    /// tracking shrinks them sooner.
    /// </summary>
    public static readonly TextStyle Action = new(32, Face.Bold) { Tracking = 2 };
    public static readonly TextStyle Small = new(26);
    public static readonly TextStyle SmallStrong = new(26, Face.Bold);
    public static readonly TextStyle Caption = new(22);

    /// <summary>The style with a shadow, so that light words read on any picture.</summary>
    public static TextStyle OverPicture(this TextStyle style) =>
        style with { Shadow = new Shadow(Palette.Night.WithAlpha(0.85f), Blur: 8, Drop: 2) };
}
