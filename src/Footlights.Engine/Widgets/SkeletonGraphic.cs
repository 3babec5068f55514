using SkiaSharp;

namespace Footlights.Engine.Widgets;

/// <summary>A figure of stacked sprites, stretched over the object's rectangle. It wears a skin and loops an animation.</summary>
public sealed class SkeletonGraphic(SkeletonData data) : Graphic
{
    private readonly Sprite?[] _layers = new Sprite?[data.Slots.Count];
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
            Change(ref _layers[i], _animation?.SpriteAt(slot, _time) ?? Skin?[slot] ?? data.DefaultSkin?[slot]);
        }
    }
}
