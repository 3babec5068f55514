namespace Footlights.Game.Chat.History;

/// <summary>
/// One recorded line. It names a row and holds no text, so a reworded script rewords the history too.
/// </summary>
/// <param name="ItemType">One of the kinds of <see cref="ChatRecord"/>.</param>
/// <param name="Option">The position of the option that she chose, or <see cref="NoOption"/>.</param>
public sealed record OptionRecord(string ID, int ItemType, int Option = OptionRecord.NoOption)
{
    public const int NoOption = -1;

    public OptionRecord() : this("", 0)
    {
    }
}
