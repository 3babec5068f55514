using SkiaSharp;

namespace Footlights.Engine.Widgets;

/// <summary>A component that paints in its object's rectangle.</summary>
public abstract class Graphic : Component
{
    private int _version;

    /// <summary>Multiplies whatever is painted.</summary>
    public Color Color { get; set => Change(ref field, value); } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Whether the pointer stops at the rectangle, also when nothing shows there. Off by default.</summary>
    public bool RaycastTarget { get; set => Change(ref field, value); }

    /// <summary>Differs whenever the painting would.</summary>
    internal virtual int Version => _version;

    internal virtual bool IsOpaque => false;

    /// <summary>
    /// The part of the rectangle, from the top left in units, whose painting changed since <paramref name="drawn"/> was
    /// drawn, if only that; null when it may have changed as a whole.
    /// </summary>
    internal virtual Rect? ChangedSince(int drawn, Vector2 size) => null;

    internal virtual SKRect InkIn(Vector2 size) => Pictures.Area(size);

    /// <summary>What it draws through the painter at its own size, for the renderer to prepare ahead.</summary>
    internal virtual IEnumerable<IArtwork> Artworks => [];

    internal abstract void Paint(Painter painter);

    private protected void Change<T>(ref T stored, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(stored, value))
        {
            stored = value;
            Repaint();
        }
    }

    private protected void Repaint()
    {
        _version++;
        Stage.Invalidate();
    }
}
