/*
 * Block computes the size of all the cells together from the member count; the preferred sizes add
 * the padding to it, and Arrange aligns it and fills it by index.
 */
namespace Footlights.Engine.Layout;

/// <summary>Puts children into equal cells, row by row.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set => Stage.Change(ref field, value); } = new(100);
    public Vector2 Spacing { get; set => Stage.Change(ref field, value); }
    public int Columns { get; set => Stage.Change(ref field, value); } = 1;

    public override float PreferredWidth => Padding.Total.X + Block.X;

    private Vector2 Block
    {
        get
        {
            var count = Members.Count();
            // Rows round up, so Columns must be at least 1: 7 members in 3 columns give 3 by 3
            // cells. Without members the subtracted spacing would go negative, hence the Max.
            var cells = new Vector2(Math.Min(count, Columns), (count + Columns - 1) / Columns);
            return Vector2.Max(Vector2.Zero, cells * (CellSize + Spacing) - Spacing);
        }
    }

    public override float PreferredHeight(float width) => Padding.Total.Y + Block.Y;

    protected internal override void Arrange()
    {
        var corner = CornerOf(Block);
        foreach (var (index, member) in Members.Index())
        {
            Place(member, corner + new Vector2(index % Columns, index / Columns) * (CellSize + Spacing), CellSize);
        }
    }
}
