/*
 * SizeOf decides each child's size, and both the preferred size and Arrange use it, so what is
 * measured is what gets placed.
 */
namespace Footlights.Engine.Layout;

/// <summary>
/// Lines children up rightward. Texts and nested groups take the size they prefer; others keep their own.
/// </summary>
public sealed class HorizontalLayout : LayoutGroup
{
    public float Spacing { get; set => Stage.Change(ref field, value); }

    public override float PreferredWidth => Padding.Total.X + BlockWidth;

    /// <summary>
    /// Each member brings a spacing and the last one is taken off: widths 50 and 30 with spacing 10
    /// give 90.
    /// </summary>
    private float BlockWidth => Math.Max(0, Members.Sum(member => SizeOf(member).X + Spacing) - Spacing);

    public override float PreferredHeight(float width) =>
        Padding.Total.Y + Members.Select(member => SizeOf(member).Y).DefaultIfEmpty().Max();

    protected internal override void Arrange()
    {
        // Only X is used here, so the block's height can be zero.
        var x = CornerOf(new Vector2(BlockWidth, 0)).X;
        foreach (var member in Members)
        {
            var size = SizeOf(member);
            // Each member is aligned vertically by its own height; only X comes from the running
            // position.
            Place(member, CornerOf(size) with { X = x }, size);
            x += size.X + Spacing;
        }
    }

    private static Vector2 SizeOf(SceneObject member) => member.Find<IMeasurable>() is { } content
        ? new Vector2(content.PreferredWidth, content.PreferredHeight(content.PreferredWidth))
        : member.Transform.Size;
}
