/*
 * Builds the profile page: a backdrop, a back button and one card that holds portrait, name, post,
 * a table of facts and a closing line. The view is given only the back button, as the rest is
 * fixed text.
 */
namespace Footlights.Game.Shell.Profile;

/// <summary>The heroine's staff pass, backstage.</summary>
internal static class PlayerProfileTemplate
{
    private const float RowsTop = 336;
    /// <summary>
    /// Six rows from 336 end at 756, and the closing line starts at 796 on the 900-high card. A
    /// seventh would end at 826 and run into it.
    /// </summary>
    private const float RowHeight = 70;

    /// <summary>
    /// Shown from top to bottom in this order.
    /// </summary>
    private static readonly (string Heading, string Entry)[] Facts =
    [
        ("年龄", "二十五岁"),
        ("来历", "从城里回来的舞台监督助理"),
        ("擅长", "列清单，倒数，摸黑找东西"),
        ("不擅长", "站到灯下"),
        ("住处", "剧场楼上的阁楼"),
        ("室友", "橘猫提词（不交房租）"),
    ];

    public static void Build(SceneObject root)
    {
        var view = root.Page<PlayerProfileView>();
        root.Backdrop("bg_backstage");
        view.BtnBack = root.BackButton();

        var pass = root.Card(640, 900).At(Anchor.Center, y: 70).Rises();
        pass.Portrait("head_elvanne", 280).At(Anchor.Top, y: -120);
        pass.Label("苏禾", TextStyles.Display).Band(Anchor.Top, 170, 78);
        pass.SmallTag("小满剧场 · 代理经理", 280).At(Anchor.Top, y: 260);
        foreach (var (index, (heading, entry)) in Facts.Index())
        {
            var row = pass.Group("Fact").Band(Anchor.Top, RowsTop + index * RowHeight, RowHeight, sides: 56);
            row.Label(heading, TextStyles.Small, Palette.Muted).Aligned(Anchor.Left).Band(Anchor.Center, 0, RowHeight);
            // Starts 120 in from the left, which leaves the headings a column of their own.
            row.Label(entry, TextStyles.Body).Aligned(Anchor.Left).Stretch(120, 0, 0, 0);
            row.Rule(Anchor.Bottom);
        }

        pass.Label("“各部门注意，五分钟后开演。”", TextStyles.Heading, Palette.Berry).Band(Anchor.Bottom, 44, 60);
    }
}
