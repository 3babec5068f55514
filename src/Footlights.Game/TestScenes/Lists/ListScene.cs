/*
 * Builds the list scene: a scrolling column, a row template and a button that adds rows. The first
 * row is written here, and later ones come from testScrollView, which shares the column and the
 * template.
 */
using Footlights.Game.TestScenes.Kit;

namespace Footlights.Game.TestScenes.Lists;

internal static class ListScene
{
    public static void Build(Workbench bench)
    {
        bench.Note("每添一行，随机带一张或两张行内图片");
        var list = bench.Card(960).Column("List", spacing: 12).Stretch(32);
        var row = new Template(Row);
        // RichLabel cuts this into three pieces: words, a picture, words.
        row.Instantiate(list.Content.Object).FindBelow<RichLabel>()!.Content = $"幕起{testScrollView.Picture}时见";
        var test = bench.Root.Add(new testScrollView(list, row));
        bench.ButtonGrid(columns: 1).Operation("添加一行", test.Add);
    }

    private static void Row(SceneObject row)
    {
        row.Sized(0, Metrics.Touch).Add(new Image { Box = Boxes.Well });
        row.Label($"第 {row.SiblingIndex + 1} 行", TextStyles.Small, Palette.Muted)
            .Aligned(Anchor.Left).Stretch(28, 0, 0, 0);
        // Both Build and testScrollView.Add find this component by its type, so a row must contain
        // one.
        row.Group(nameof(RichLabel)).Stretch(170, 0, 28, 0).Add<RichLabel>();
    }
}
