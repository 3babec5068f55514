using SkiaSharp;

namespace Footlights.Engine.Widgets;

/// <summary>
/// A figure of stacked sprites, stretched over the object's rectangle. It wears a skin and loops an animation.
/// </summary>
public sealed class SkeletonGraphic(SkeletonData data) : Graphic
{
    // Enough for a blink, or a garment of a few layers, between two drawings.
    private const int ChangesKept = 8;

    private readonly Sprite?[] _layers = new Sprite?[data.Slots.Count];

    // The latest versions that swapped one layer's sprite, and the sprites swapped, in a ring. Plain arrays of its own
    // type need no generic code compiled as the first page with a figure opens.
    private readonly Swap[] _swaps = new Swap[ChangesKept];
    private int _swapCount;
    private SkeletonAnimation? _animation;
    private float _time;
    private int _changes;

    public SkeletonData Data => data;

    /// <summary>The sprites now showing, back to front.</summary>
    public IEnumerable<Sprite> Layers => _layers.OfType<Sprite>();

    /// <summary>What it wears; the default skin shows wherever this has nothing.</summary>
    public Skin? Skin
    {
        get;
        set
        {
            field = value;
            _changes++;
            Pose();
        }
    }

    /// <summary>
    /// Puts a skin on once what its layers draw at the figure's present size has been made on another thread, unless
    /// another skin has been put on meanwhile.
    /// </summary>
    public async Task WearPrepared(Skin skin)
    {
        var change = ++_changes;
        var layers = data.Slots.Select(slot => skin[slot] ?? data.DefaultSkin?[slot]).OfType<Sprite>();
        await Task.WhenAll(layers.Select(layer => PixelCache.Current.Prepare(layer.Art, Transform.Size)));
        if (IsAlive(this) && change == _changes)
        {
            Skin = skin;
        }
    }

    /// <summary>Loops an animation from its start.</summary>
    public void Play(string animation)
    {
        _animation = data.Animations.GetValueOrDefault(animation)
            ?? throw new ArgumentException($"'{data.Name}' has no animation '{animation}'.", nameof(animation));
        _time = 0;
        Pose();
    }

    protected override void OnAttach()
    {
        Transform.Size = data.Size;
        Pose();
    }

    protected internal override void Update()
    {
        if (_animation is not null)
        {
            _time = (_time + Time.Delta) % _animation.Duration;
            Pose();
        }
    }

    internal override IEnumerable<IArtwork> Artworks => Layers.Select(static layer => layer.Art);

    /// <summary>
    /// Where the layers swapped since then lie, when nothing else has changed: a blink redraws the eyes, not the whole
    /// figure and all that lies over and under it.
    /// </summary>
    internal override Rect? ChangedSince(int drawn, Vector2 size)
    {
        var (part, next) = (default(Rect), drawn + 1);
        for (var i = Math.Max(0, _swapCount - ChangesKept); i < _swapCount; i++)
        {
            var swap = _swaps[i % ChangesKept];
            if (swap.Version <= drawn)
            {
                continue;
            }

            if (swap.Version != next++)
            {
                return null;
            }

            part = part.Union(InkOf(swap.Before, size)).Union(InkOf(swap.After, size));
        }

        return next == Version + 1 ? part : null;
    }

    internal override void Paint(Painter painter)
    {
        // She fades as one picture: layer by layer, her clothes would turn sheer.
        var isFading = painter.Tint.A < 1;
        if (isFading)
        {
            using var fade = new SKPaint { Color = painter.Tint.ToSkia() };
            painter.Canvas.SaveLayer(Pictures.Area(painter.Size), fade);
        }

        foreach (var layer in Layers)
        {
            painter.Draw(layer.Art, painter.Tint.WithAlpha(1));
        }

        if (isFading)
        {
            painter.Canvas.Restore();
        }
    }

    private void Pose()
    {
        for (var i = 0; i < _layers.Length; i++)
        {
            var slot = data.Slots[i];
            var (before, after) =
                (_layers[i], _animation?.SpriteAt(slot, _time) ?? Skin?[slot] ?? data.DefaultSkin?[slot]);
            Change(ref _layers[i], after);
            if (before != after)
            {
                _swaps[_swapCount++ % ChangesKept] = new Swap(Version, before, after);
            }
        }
    }

    private static Rect InkOf(Sprite? layer, Vector2 size) =>
        layer?.Art.InkIn(size) is { } ink ? new Rect(ink.Left, ink.Top, ink.Width, ink.Height) : default;

    private readonly record struct Swap(int Version, Sprite? Before, Sprite? After);
}
