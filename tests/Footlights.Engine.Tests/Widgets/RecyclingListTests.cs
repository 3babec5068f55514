/*
 * Checks which rows a recycling list shows and where they lie, by comparing world rectangles in a
 * 400 by 600 view. The constructor builds the hidden view with its scroll content and list, and
 * counts the row objects made. Each test then resets the list, and the scrolling tests move a
 * pointer and step frames before they measure again. Y is a row's lower edge and grows upward.
 */
namespace Footlights.Engine.Tests.Widgets;

public sealed class RecyclingListTests : EngineTest
{
    private readonly RecyclingList<SceneObject> _list;
    private int _rowsMade;

    public RecyclingListTests()
    {
        var view = new SceneObject("View").Sized(400, 600).Hidden();
        view.Add(new ScrollView { Content = view.Child("Content").Transform });
        // Heights repeat as 60, 150 and 240, so row 4999 (remainder 1) is 150 high and row 5000
        // (remainder 2) is 240.
        _list = view.Add(new RecyclingList<SceneObject>
        {
            CreateRow = parent => parent.Child($"Row{_rowsMade++}"),
            BindRow = (row, index) => row.Name = $"{index}",
            MeasureRow = (_, index) => 60 + index % 3 * 90,
        });
    }

    private Rect View => _list.Transform.WorldRect;

    [Fact]
    public void Thousands_of_uneven_rows_open_at_their_end_with_few_objects_also_while_inactive()
    {
        _list.Reset(5000, showEnd: true);
        Assert.Equal(View.Y, RectOf(4999).Y, 0.2);

        _list.Insert(5000, keepEnd: true);
        Assert.Equal(View.Y, RectOf(5000).Y, 0.2);
        Assert.Equal(RectOf(5000).Top, RectOf(4999).Y, 0.2);
        // Rows average 150, so about four fill the view; the upper bound fails if rows are made
        // per item.
        Assert.InRange(_rowsMade, 4, 10);
    }

    [Fact]
    public void Scrolling_back_into_unmeasured_rows_moves_the_rows_in_view_by_exactly_the_drag()
    {
        _list.SetActive(true);
        _list.Reset(200, showEnd: true);
        Frames();
        App.Pointer.Press(View.Center);
        for (var step = 1; step <= 20; step++)
        {
            var watched = _list.Shown.Keys.First();
            var before = RectOf(watched).Y;

            // Positions count from the centre, so each step adds 130 to the last one.
            App.Pointer.Move(View.Center - new Vector2(0, 130 * step));
            Frames();

            Assert.Equal(before - 130, RectOf(watched).Y, 0.2);
            Assert.All(_list.Shown, shown => Assert.Equal($"{shown.Key}", shown.Value.Name));
            Assert.True(RectOf(_list.Shown.Keys.First()).Top >= View.Top - 0.2);
        }
    }

    [Fact]
    public void Once_it_moves_the_list_asks_ahead_for_the_item_that_comes_into_view_next_but_not_as_it_opens()
    {
        var asked = new List<int>();
        _list.PrepareRow = index =>
        {
            Assert.False(_list.Shown.ContainsKey(index));
            asked.Add(index);
        };
        _list.SetActive(true);
        _list.Reset(200, showEnd: true);
        // A position set by code before the first frame must not count as movement.
        _list.View.VerticalPosition = 0.9f;
        Frames();
        Assert.Empty(asked);

        // Dragged down, the list moves toward its start, and its rows of uneven height are measured as they come.
        App.Pointer.Press(View.Center);
        for (var step = 1; step <= 10; step++)
        {
            App.Pointer.Move(View.Center - new Vector2(0, 40 * step));
            Frames();
            Assert.Equal(_list.Shown.Keys.First() - 1, asked[^1]);
        }

        // No index may be asked for twice.
        Assert.Equal(asked.Distinct(), asked);
    }

    private Rect RectOf(int index) => _list.Shown[index].Transform.WorldRect;
}
