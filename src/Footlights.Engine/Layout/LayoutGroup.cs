namespace Footlights.Engine.Layout;

/// <summary>Marks a child, such as a backing plate or a badge, that its parent's layout group leaves alone.</summary>
public sealed class IgnoreLayout : Component;

/// <summary>Places its object's switched-on children, whatever their own anchors said.</summary>
public abstract class LayoutGroup : Component, IMeasurable
{
    public Insets Padding { get; set => Stage.Change(ref field, value); }
    public Anchor Alignment { get; set => Stage.Change(ref field, value); }

    public abstract float PreferredWidth { get; }

    protected IEnumerable<SceneObject> Members =>
        Object.Children.Where(child => child.ActiveSelf && child.Find<IgnoreLayout>() is null);

    public abstract float PreferredHeight(float width);

    protected internal abstract void Arrange();

    /// <summary>The top left corner, measured from the group's, of an aligned block of the given size.</summary>
    protected Vector2 CornerOf(Vector2 block)
    {
        var slack = Transform.Size - Padding.Total - block;
        var share = Alignment.Fraction();
        return new Vector2(Padding.Left + slack.X * share.X, Padding.Top + slack.Y * (1 - share.Y));
    }

    protected static void Place(SceneObject member, Vector2 corner, Vector2 size)
    {
        var transform = member.Transform;
        transform.AnchorMin = transform.AnchorMax = Anchor.TopLeft.Fraction();
        transform.SizeDelta = size;
        transform.AnchoredPosition = new Vector2(corner.X, -corner.Y - size.Y) + size * transform.Pivot;
    }
}
