using Footlights.Game.Story.Chapters;

namespace Footlights.Game.Story.ChapterList;

/// <summary>The programme: a playbill for each section, under the valance.</summary>
internal static class ChapterTemplate
{
    private const float Corner = 26;
    private const float MarkSize = 64;

    /// <summary>Where the list begins: behind the valance, so that cells slide in under its fringe.</summary>
    private const float ListTop = 100;

    public static void Build(SceneObject root)
    {
        var view = root.Page<ChapterView>();
        root.Backdrop();
        view.List = root.Scroller("Sections").Stretch(0, ListTop, 0, 0).Object.Add(new ChapterLists(Looks())
        {
            RowSize = 260,
            Spacing = 24,
            Padding = new Insets(Metrics.Margin, 76, Metrics.Margin, 40),
            CreateRow = list => Cell(list),
        });
        // A table of the game's own with no section left in it, loaded or not, is a damaged file.
        if (ChapterTable.Loaded.Rows is null or [])
        {
            new EmptyNote(root, EmptyNote.Damaged).Show(EmptyNote.Damaged);
        }

        root.Header("节目单").Transform.Parent!.Object.CatchPointer();
        view.Close = root.BackButton(nameof(view.Close));
    }

    private static ChapterListParams Looks()
    {
        var sections = ChapterTable.Loaded.Rows ?? [];
        var unreleased = Sprite.Named("section_unreleased");
        return new ChapterListParams
        {
            ChapterDefault = unreleased,
            ChapterUnLock =
                [.. sections.Select(section => section.IsReleased ? Sprite.Named(section.Picture) : unreleased)],
            ChapterDescribe = [.. sections.Select(section => (Place(section), section.LevelName ?? ""))],
            ChapterBG = (Boxes.Plate, Boxes.Plate with { Fill = Palette.Muted }),
        };
    }

    // The content build refuses a section without its chapter's name; a damaged table may still lack it.
    private static string Place(ChapterTableItem section)
    {
        if (string.IsNullOrEmpty(section.ChapterTitle))
        {
            LogJar.Error(nameof(ChapterTemplate), "Place() ChapterTitle of section {0} is not exist!", section.ID);
            return "";
        }

        return section.ChapterTitle;
    }

    private static ChapterItemViewsHolder Cell(SceneObject list)
    {
        var cell = new ChapterItemViewsHolder();
        SceneObject.Build("Section", root =>
        {
            cell.chapterItemScript = root.Add(new ChapterItem { Button = root.Tappable() });
            root.Panel(new Box(Palette.Gold, Corner + 3) { Shadow = Boxes.FaintShadow }).Stretch(-3);
            cell.background = root.Slot("Background", Fit.Stretch).Stretch();
            cell.background.CornerRadius = Corner;

            cell.chapterBG = root.Slot("ChapterBG").At(Anchor.Left, 26).Sized(284, 136);
            cell.chapterPlace = cell.chapterBG.Label("", TextStyles.Caption with { Tracking = 2 }, Palette.Candle)
                .Band(Anchor.Top, 20, 34);
            cell.chapterDescribe = cell.chapterBG.Label("", TextStyles.Title, Color.White)
                .Band(Anchor.Top, 56, 56, sides: 16).OneLine();

            // The lock and the tick each cover the invitation, which so shows on the next section alone.
            Mark(root, Boxes.RosePill with { Shadow = null }, "icon_play", Color.White);
            cell.chapterFinish =
                Mark(root, Boxes.PaperPill with { Shadow = null }, "icon_check", Palette.Berry).Named("Finish");
            cell.chapterLock = root.Panel(new Box(Palette.Night.WithAlpha(0.4f), Corner)).Named("Lock").Stretch();
            Mark(cell.chapterLock, Boxes.Glass with { Fill = Palette.Night }, "icon_lock", Color.White);
        }, list);
        return cell;
    }

    private static Image Mark(IPlaced cell, Box disc, string icon, Color ink)
    {
        var mark = cell.Panel(disc).At(Anchor.Left, 274, 60).Sized(MarkSize);
        mark.Icon(icon, 38, ink);
        return mark;
    }
}
