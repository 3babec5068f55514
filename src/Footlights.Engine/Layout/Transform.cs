namespace Footlights.Engine.Layout;

/// <summary>
/// Where a scene object lies in its parent. Y is up. The anchors are fractions of the parent's rectangle, the pivot a
/// fraction of the object's own; world space is the screen. Every value answers at once, also on inactive objects.
/// </summary>
public sealed class Transform(SceneObject owner) : IPlaced
{
    private static readonly Vector2 Middle = new(0.5f);

    public SceneObject Object => owner;
    public Transform? Parent => owner.Parent?.Transform;

    public Vector2 AnchorMin { get; set => Stage.Change(ref field, value); } = Middle;
    public Vector2 AnchorMax { get; set => Stage.Change(ref field, value); } = Middle;
    public Vector2 Pivot { get; set => Stage.Change(ref field, value); } = Middle;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set => Stage.Change(ref field, value); }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta { get; set => Stage.Change(ref field, value); } = new(100);

    public Vector2 Scale { get; set => Stage.Change(ref field, value); } = Vector2.One;

    /// <summary>Degrees, anticlockwise about the pivot.</summary>
    public float Rotation { get; set => Stage.Change(ref field, value); }

    public float X { get => AnchoredPosition.X; set => AnchoredPosition = AnchoredPosition with { X = value }; }
    public float Y { get => AnchoredPosition.Y; set => AnchoredPosition = AnchoredPosition with { Y = value }; }
    public float Width { get => Size.X; set => Size = Size with { X = value }; }
    public float Height { get => Size.Y; set => Size = Size with { Y = value }; }

    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - ParentRect.Size * (AnchorMax - AnchorMin);
    }

    /// <summary>The rectangle in the object's own space, whose origin is the pivot.</summary>
    public Rect Rect => RectIn(ParentRect);

    /// <summary>The pivot in the parent's space.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint(ParentRect) + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint(ParentRect);
    }

    public Vector2 WorldPosition
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Vector2 WorldScale
    {
        get => Scale * (Parent?.WorldScale ?? Vector2.One);
        set => Scale = Parent?.WorldScale is { X: not 0, Y: not 0 } outer ? value / outer : value;
    }

    /// <summary>The upright box around the rectangle on the screen.</summary>
    public Rect WorldRect => Rect.Through(LocalToWorld);

    public Matrix3x2 LocalToWorld =>
        CoversScreen || Parent is null ? MatrixIn(ParentRect) : MatrixIn(ParentRect) * Parent.LocalToWorld;

    /// <summary>Set by a canvas, whose rectangle is the screen whatever its other values say.</summary>
    internal bool CoversScreen { get; set; }

    Transform IPlaced.Transform => this;

    private Rect ParentRect => Parent?.Rect ?? Screen.Bounds;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    internal Rect RectIn(Rect parent)
    {
        if (CoversScreen)
        {
            return new Rect(-Screen.Size / 2, Screen.Size);
        }

        var size = parent.Size * (AnchorMax - AnchorMin) + SizeDelta;
        return new Rect(-size * Pivot, size);
    }

    internal Matrix3x2 MatrixIn(Rect parent)
    {
        if (CoversScreen)
        {
            return Matrix3x2.CreateTranslation(Screen.Size / 2);
        }

        var matrix = Matrix3x2.CreateScale(Scale);
        if (Rotation != 0)
        {
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        }

        matrix.Translation = AnchorPoint(parent) + AnchoredPosition;
        return matrix;
    }

    private Vector2 AnchorPoint(Rect parent) => parent.Min + parent.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);
}
