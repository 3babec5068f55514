using SkiaSharp;

namespace Footlights.Engine.Widgets;

/// <summary>Sprites that are born anywhere in the object's rectangle, drift, and fade in and out.</summary>
public sealed class ParticleEmitter : Graphic
{
    private readonly List<Particle> _particles = [];

    // Its own source, so that decoration takes nothing from the game's chance.
    private readonly Random _random = new(1);
    private float _due;

    public required Sprite Sprite { get; init; }

    /// <summary>Births a second while <see cref="IsEmitting"/>.</summary>
    public float Rate { get; init; }

    /// <summary>Births at the moment of <see cref="Play"/>.</summary>
    public int Burst { get; init; }

    public bool PlaysOnEnable { get; init; } = true;
    public float Lifetime { get; init; } = 2;
    public (float Least, float Most) Size { get; init; } = (16, 32);

    /// <summary>Every particle's speed, to which up to <see cref="Scatter"/> is added in any direction.</summary>
    public Vector2 Velocity { get; init; }

    public float Scatter { get; init; }
    public Vector2 Gravity { get; init; }

    /// <summary>The fastest turning, in degrees a second.</summary>
    public float Spin { get; init; }

    public bool IsEmitting { get; private set; }

    public void Play()
    {
        IsEmitting = true;
        _due += Burst;
    }

    /// <summary>Ends the births; the living drift on.</summary>
    public void Stop() => IsEmitting = false;

    /// <summary>One birth, at a point of the screen.</summary>
    public void EmitAt(Vector2 point)
    {
        var (local, rect) = (Transform.ToLocal(point), Transform.Rect);
        Emit(new Vector2(local.X - rect.X, rect.Top - local.Y));
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        (IsEmitting, _due) = (false, 0);
        _particles.Clear();
    }

    protected internal override void Update()
    {
        for (_due += IsEmitting ? Rate * Time.Delta : 0; _due >= 1; _due--)
        {
            Emit(Transform.Size * new Vector2(Chance(), Chance()));
        }

        if (_particles.Count > 0)
        {
            _particles.RemoveAll(particle => particle.Age > Lifetime);
            Repaint();
        }
    }

    internal override SKRect InkIn(Vector2 size) => _particles
        .Select(particle =>
            SKRect.Inflate(SKRect.Create(PositionOf(particle), SKSize.Empty), particle.Size, particle.Size))
        .DefaultIfEmpty()
        .Aggregate(SKRect.Union);

    internal override void Paint(Painter painter)
    {
        var canvas = painter.Canvas;
        var largest = SizeOf(Size.Most);
        foreach (var particle in _particles)
        {
            var life = particle.Age / Lifetime;
            var size = SizeOf(particle.Size);
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(PositionOf(particle));
            canvas.RotateDegrees(particle.Spin * particle.Age);
            canvas.Translate(-size.X / 2, -size.Y / 2);
            var fade = Math.Clamp(Math.Min(life * 6, (1 - life) * 2.5f), 0, 1);

            // Through one copy at the window's pixel size, of the largest particle: sampling the sprite anew for each
            // particle in every frame took a millisecond a particle, and a copy for each size served one frame only.
            (painter with { Size = size })
                .DrawFromCopy(Sprite.Art, largest, painter.Tint.WithAlpha(painter.Tint.A * fade));
        }
    }

    private Vector2 SizeOf(float width) => Sprite.Size * (width / Sprite.Size.X);

    /// <summary>The origin is measured from the top left, with y down.</summary>
    private void Emit(Vector2 origin)
    {
        var (sin, cos) = MathF.SinCos(Chance() * MathF.Tau);
        _particles.Add(new Particle(
            Time.GameTime,
            origin,
            Velocity + Scatter * MathF.Sqrt(Chance()) * new Vector2(cos, sin),
            float.Lerp(Size.Least, Size.Most, Chance()),
            Spin * (2 * Chance() - 1)));
    }

    private SKPoint PositionOf(Particle particle)
    {
        var travel = (particle.Velocity + Gravity * particle.Age / 2) * particle.Age;
        return new SKPoint(particle.Origin.X + travel.X, particle.Origin.Y - travel.Y);
    }

    private float Chance() => _random.NextSingle();

    private readonly record struct Particle(float BornAt, Vector2 Origin, Vector2 Velocity, float Size, float Spin)
    {
        public float Age => Time.GameTime - BornAt;
    }
}
