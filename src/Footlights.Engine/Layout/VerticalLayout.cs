/*
 * Stacks the members of a group in one column and reports the size that column would like. Arrange
 * takes the top of the block from BlockHeight, then walks the members downward from there. Both
 * rely on SizeOf, so the measured height and the placed rows agree.
 */
namespace Footlights.Engine.Layout;

/// <summary>
/// Stacks children downward. Texts and nested groups take the size they prefer; others keep their own.
/// </summary>
public sealed class VerticalLayout : LayoutGroup
{
    public float Spacing { get; set => Stage.Change(ref field, value); }

    /// <summary>Whether every child is made as wide as the group.</summary>
    public bool FillsWidth { get; init; }

    public override float PreferredWidth => Padding.Total.X + Members
        .Select(member => member.Find<IMeasurable>()?.PreferredWidth ?? member.Transform.Width)
        .DefaultIfEmpty()
        .Max();

    public override float PreferredHeight(float width) => Padding.Total.Y + BlockHeight(width);

    protected internal override void Arrange()
    {
        var width = Transform.Width;
        var y = CornerOf(new Vector2(0, BlockHeight(width))).Y;
        foreach (var member in Members)
        {
            var size = SizeOf(member, width);
            Place(member, CornerOf(size) with { Y = y }, size);
            y += size.Y + Spacing;
        }
    }

    /// <summary>
    /// Each member brings one spacing and the last is taken off again: heights 20 and 30 with
    /// spacing 5 give 25 + 35 - 5 = 55. The floor of 0 covers an empty group, where only minus the
    /// spacing remains.
    /// </summary>
    private float BlockHeight(float width) =>
        Math.Max(0, Members.Sum(member => SizeOf(member, width).Y + Spacing) - Spacing);

    private Vector2 SizeOf(SceneObject member, float groupWidth)
    {
        var room = groupWidth - Padding.Total.X;
        if (member.Find<IMeasurable>() is not { } content)
        {
            return new Vector2(FillsWidth ? room : member.Transform.Width, member.Transform.Height);
        }

        // The width must be settled first, because the content's height is asked for at that
        // width.
        var width = FillsWidth ? room : Math.Min(room, content.PreferredWidth);
        return new Vector2(width, content.PreferredHeight(width));
    }
}
