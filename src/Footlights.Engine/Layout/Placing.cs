namespace Footlights.Engine.Layout;

/// <summary>A scene object, or anything that stands for one.</summary>
public interface IPlaced
{
    Transform Transform { get; }
}

/// <summary>The words with which templates place things. Each returns its subject, so that calls chain.</summary>
public static class Placing
{
    /// <summary>
    /// Pins the same named point of the object and of its parent together. The offsets run inward from the edges that
    /// the anchor names; on a centred axis they run right and down.
    /// </summary>
    public static T At<T>(this T subject, Anchor anchor, float x = 0, float y = 0) where T : IPlaced
    {
        var (transform, point) = (subject.Transform, anchor.Fraction());
        transform.AnchorMin = transform.AnchorMax = transform.Pivot = point;
        transform.AnchoredPosition = new Vector2(point.X == 1 ? -x : x, point.Y == 0 ? y : -y);
        return subject;
    }

    /// <summary>Puts the object's centre, and its pivot, at a point measured from the parent's top left.</summary>
    public static T CenteredAt<T>(this T subject, float x, float y) where T : IPlaced
    {
        subject.At(Anchor.TopLeft, x, y).Transform.Pivot = Anchor.Center.Fraction();
        return subject;
    }

    public static T Sized<T>(this T subject, float width, float height) where T : IPlaced
    {
        subject.Transform.Size = new Vector2(width, height);
        return subject;
    }

    public static T Sized<T>(this T subject, float side) where T : IPlaced => subject.Sized(side, side);

    public static T Scaled<T>(this T subject, float scale) where T : IPlaced
    {
        subject.Transform.Scale = new Vector2(scale);
        return subject;
    }

    public static T Rotated<T>(this T subject, float degrees) where T : IPlaced
    {
        subject.Transform.Rotation = degrees;
        return subject;
    }

    /// <summary>Fills the parent, less a margin all round.</summary>
    public static T Stretch<T>(this T subject, float margin = 0) where T : IPlaced =>
        subject.Stretch(margin, margin, margin, margin);

    public static T Stretch<T>(this T subject, float left, float top, float right, float bottom) where T : IPlaced
    {
        var transform = subject.Transform;
        (transform.AnchorMin, transform.AnchorMax) = (Vector2.Zero, Vector2.One);
        transform.SizeDelta = -new Vector2(left + right, top + bottom);
        transform.AnchoredPosition = new Vector2(left, bottom) + transform.SizeDelta * transform.Pivot;
        return subject;
    }

    /// <summary>Spans the parent's width, less side margins, at a distance from its top, centre or bottom.</summary>
    public static T Band<T>(this T subject, Anchor edge, float y, float height, float sides = 0) where T : IPlaced
    {
        var transform = subject.At(edge, 0, y).Transform;
        transform.AnchorMin = transform.AnchorMin with { X = 0 };
        transform.AnchorMax = transform.AnchorMax with { X = 1 };
        transform.Pivot = transform.Pivot with { X = 0.5f };
        transform.SizeDelta = new Vector2(-2 * sides, height);
        return subject;
    }

    public static T Named<T>(this T subject, string name) where T : IPlaced
    {
        subject.Transform.Object.Name = name;
        return subject;
    }

    /// <summary>Starts the object off inactive.</summary>
    public static T Hidden<T>(this T subject) where T : IPlaced
    {
        subject.Transform.Object.SetActive(false);
        return subject;
    }
}
