using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Footlights.Engine.Widgets;

/// <summary>What a text does when its rectangle is too small.</summary>
public enum TextOverflow
{
    Spill,
    Shrink,
    Ellipsis,
}

/// <summary>Words, wrapped to the object's width.</summary>
public class Text : Graphic, IMeasurable
{
    private const float SmallestSize = 16;

    private readonly TextBlock?[] _measured = new TextBlock?[2];
    private (int Version, Vector2 Room, TextBlock Block)? _set;
    private string _whole = "";
    private int _shown;

    [AllowNull]
    public string Content
    {
        get => _whole[.._shown];
        set => Reveal(value ?? "", int.MaxValue);
    }

    public TextStyle Style { get; set => Change(ref field, value); } = new(30);
    public Anchor Alignment { get; set => Change(ref field, value); } = Anchor.Center;
    public TextOverflow Overflow { get; set => Change(ref field, value); }
    public bool Wraps { get; set => Change(ref field, value); } = true;

    public float PreferredWidth => MathF.Ceiling(Measure(float.PositiveInfinity).Size.X);

    /// <summary>Whether the words reach beyond the rectangle.</summary>
    public bool Spills => !SetIn(Transform.Size).FitsIn(Transform.Size);

    public float PreferredHeight(float width) => Measure(width).Size.Y;

    /// <summary>The height that other words would take in this text's style.</summary>
    public float HeightOf(string content, float width) => new TextBlock(content, Style, WrapWidth(width)).Size.Y;

    /// <summary>Shows the first characters of a text, each where it will stand when all are shown.</summary>
    public void Reveal(string content, int count)
    {
        Change(ref _whole, content);
        Change(ref _shown, Math.Clamp(count, 0, content.Length));
    }

    internal override SKRect InkIn(Vector2 size) => ArtIn(size).InkIn(size);

    internal override IEnumerable<IArtwork> Artworks => [ArtIn(Transform.Size)];

    internal override void Paint(Painter painter) =>
        painter.Draw(ArtIn(painter.Size), Color.White.WithAlpha(painter.Tint.A));

    private protected TextArt ArtIn(Vector2 room) => new(SetIn(room), Alignment, _shown, Color.WithAlpha(1));

    private protected IEnumerable<(int Index, SKRect Cell)> CellsIn(Vector2 room) =>
        SetIn(room).Cells(room, Alignment).Where(cell => cell.Index < _shown);

    private protected TextBlock SetIn(Vector2 room)
    {
        if (_set is not { } set || set.Version != Version || set.Room != room)
        {
            _set = set = (Version, room, Fitted(Measure(room.X), room));
        }

        return set.Block;
    }

    private TextBlock Fitted(TextBlock block, Vector2 room)
    {
        while (Overflow == TextOverflow.Shrink && !block.FitsIn(room) && block.Style.Size > SmallestSize)
        {
            block = new TextBlock(_whole, Style with { Size = block.Style.Size - 1 }, block.WrapWidth);
        }

        for (var kept = _whole.Length - 1; Overflow == TextOverflow.Ellipsis && !block.FitsIn(room) && kept > 0; kept--)
        {
            block = new TextBlock(_whole[..kept] + "…", Style, block.WrapWidth);
        }

        return block;
    }

    // Layout groups ask for the unwrapped and the wrapped size by turns, so one of each is kept.
    private TextBlock Measure(float width)
    {
        width = WrapWidth(width);
        ref var block = ref _measured[float.IsInfinity(width) ? 0 : 1];
        return block is not null && block.Text == _whole && block.Style == Style && block.WrapWidth == width
            ? block
            : block = new TextBlock(_whole, Style, width);
    }

    private float WrapWidth(float width) => Wraps ? width : float.PositiveInfinity;
}
