namespace Footlights.Content.Story.Rows;

/// <summary>What a story row puts on the page. The numbers are the table's.</summary>
public enum RowKind
{
    Image = 1,
    Bust,
    BubbleLeftTop,
    BubbleRightTop,
    BubbleLeftBottom,
    BubbleRightBottom,
    Aside,
    Choice,
    Costar,
    Heart,
    End,
    Prop,
    HandBack,
    Favour,
    MiniGame,
}
