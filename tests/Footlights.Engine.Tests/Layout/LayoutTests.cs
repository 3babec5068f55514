/*
 * Checks where objects land and how large they become, through anchors, changes of parent, fitted
 * columns and line breaks. The expected numbers rest on a screen of 750 by 1334 whose y axis
 * points up. World rectangles can be read without running a frame, while the fitted column is read
 * after one.
 */
namespace Footlights.Engine.Tests.Layout;

public sealed class LayoutTests : EngineTest
{
    [Fact]
    public void Anchors_pivots_and_mirroring_answer_while_the_page_is_inactive()
    {
        var page = new SceneObject("Page").Hidden();
        page.Add<Canvas>();
        var corner = page.Child("Corner").At(Anchor.TopRight, 30, 40).Sized(100, 50);
        var sheet = page.Child("Sheet").Stretch(10, 20, 30, 40);
        var bubble = sheet.Child("Bubble").At(Anchor.BottomLeft).Sized(100, 20);
        bubble.Transform.Pivot = new Vector2(1.4f, 0);
        bubble.Transform.Scale = new Vector2(-1, 1);

        // The corner's x is 750 - 30 - 100 = 620 and its y is 1334 - 40 - 50 = 1244. The bubble's
        // pivot lies 140 right of its left edge, at x = 10; mirrored, it spans 10 + 40 to 10 +
        // 140.
        Assert.Equal(new Rect(620, 1244, 100, 50), corner.Transform.WorldRect);
        Assert.Equal(new Rect(10, 40, 710, 1274), sheet.Transform.WorldRect);
        Assert.Equal(new Rect(50, 40, 100, 20), bubble.Transform.WorldRect);
    }

    [Theory]
    [InlineData(true, 100, 1)]
    [InlineData(false, 350, 2)]
    public void Reparenting_keeps_world_or_local_values(bool keepWorld, float shift, float scale)
    {
        var frame = new SceneObject("Frame").At(Anchor.Center, x: 150).Scaled(2);
        var piece = new SceneObject("Piece").At(Anchor.Center, x: 100);

        // The frame stands at 375 + 150 = 525. Kept in the world, the piece stays at 475; kept
        // local, its 100 is doubled, and 525 + 200 = 725.
        piece.SetParent(frame, keepWorld);

        Assert.Equal((375 + shift, scale), (piece.Transform.WorldPosition.X, piece.Transform.WorldScale.X));
    }

    [Fact]
    public void A_fitted_column_grows_with_its_text_and_skips_what_is_hidden()
    {
        var column = new SceneObject("Column").At(Anchor.TopLeft).Sized(140, 0);
        column.Add(new VerticalLayout { Spacing = 10, Padding = new Insets(5) });
        column.Add<SizeFitter>();
        var text = column.Child("Text").Add(new Text { Content = "一二三四五六", Style = new TextStyle(30) });
        column.Child("Hidden").Hidden();
        var last = column.Child("Last").Sized(50, 20);

        Frames();

        // Padding leaves 130 of the width, so four characters of 30 fit and six take two lines of
        // 45. The hidden child adds neither height nor spacing.
        Assert.Equal(90, text.Transform.Height);
        Assert.Equal(5 + 90 + 10 + 20 + 5, column.Transform.Height);
        Assert.Equal(Screen.Height - 105, last.Transform.WorldRect.Top);
    }

    // Four characters fill a line.
    [Theory]
    [InlineData("一二三四五六七八", 2)]
    [InlineData("一二三四，五六七", 3)]
    [InlineData("一二三“四五六七", 3)]
    [InlineData("一二三……四五六", 3)]
    [InlineData("一二三 abcde 四五六", 3)]
    [InlineData("一\n\n二", 3)]
    [InlineData("，，，，，，", 2)]
    [InlineData("", 1)]
    public void Lines_break_between_characters_but_not_round_punctuation_or_inside_words(string content, int lines)
    {
        var text = new SceneObject("Text").Add(new Text { Style = new TextStyle(30) });

        // Dividing by the height of one line gives the number of lines. A comma may not begin a
        // line, so "四" moves down with it and makes a third.
        Assert.Equal(lines, text.HeightOf(content, 125) / text.HeightOf("一", 125));
    }
}
