using SkiaSharp;

namespace Footlights.Engine.Widgets;

/// <summary>A text in which some phrases are links.</summary>
public sealed class LinkText : Text, IPointerHandler
{
    private readonly List<(string Phrase, string Name)> _links = [];

    public LinkText() => RaycastTarget = true;

    /// <summary>Raised with the name of the link that was tapped.</summary>
    public event Action<string>? LinkClicked;

    public Color LinkColor { get; set => Change(ref field, value); } = Color.White;

    PointerEvents IPointerHandler.Handles => PointerEvents.Click;

    /// <summary>Each link's phrase, and the middle of its first character on the screen.</summary>
    public IEnumerable<(string Phrase, Vector2 Position)> Links =>
        from link in _links
        from first in CellsIn(Transform.Size).Where(cell => LinkAt(cell.Index) == link.Name).Take(1)
        let rect = Transform.Rect
        select (link.Phrase, Transform.ToWorld(new Vector2(rect.X + first.Cell.MidX, rect.Top - first.Cell.MidY)));

    /// <summary>Makes the first occurrence of a phrase a link.</summary>
    public LinkText WithLink(string phrase, string name)
    {
        _links.Add((phrase, name));
        Repaint();
        return this;
    }

    void IPointerHandler.OnPointer(PointerEvents kind, PointerEvent pointer)
    {
        var (point, rect) = (Transform.ToLocal(pointer.Position), Transform.Rect);

        // A finger is taller than a line of small print.
        var name = CellsIn(rect.Size)
            .Where(cell => SKRect.Inflate(cell.Cell, 0, Style.Size).Contains(point.X - rect.X, rect.Top - point.Y))
            .Select(cell => LinkAt(cell.Index))
            .FirstOrDefault(link => link is not null);
        if (name is not null)
        {
            LinkClicked?.Invoke(name);
        }
    }

    // Its links are drawn in a colour of their own, so it is set anew rather than copied.
    internal override IEnumerable<IArtwork> Artworks => [];

    internal override void Paint(Painter painter)
    {
        var cells = CellsIn(painter.Size).ToLookup(cell => LinkAt(cell.Index) is not null);
        SetIn(painter.Size).Draw(painter.Canvas, cells[false], painter.Tint);
        SetIn(painter.Size).Draw(painter.Canvas, cells[true], LinkColor.WithAlpha(painter.Tint.A));
    }

    private string? LinkAt(int index) => _links.Find(link =>
        Content.IndexOf(link.Phrase, StringComparison.Ordinal) is >= 0 and var start
        && index >= start && index < start + link.Phrase.Length).Name;
}
