namespace Footlights.Driver.Road;

/// <summary>
/// Tells a story that goes round from one that goes on: each tap of a story that goes on brings words not seen before,
/// while one that goes round, however long its round, soon brings only words that have been seen. Words, not all that
/// is in sight: a round may leave something more on the stage each time.
/// </summary>
public sealed class ReadingProgress
{
    // Far more than a section ever shows twice in a row; a round is caught once it has come round and this many more.
    private const int MostStaleTaps = 30;

    private readonly HashSet<string> _seen = [];
    private int _staleTaps;

    /// <summary>
    /// Notes what was in sight at a tap; throws once too many taps in a row have brought nothing new.
    /// </summary>
    public void Tapped(Sight sight)
    {
        var words = string.Join('\n', sight.Texts.Where(text => text != "").Distinct().Order());
        _staleTaps = _seen.Add(words) ? 0 : _staleTaps + 1;
        if (_staleTaps >= MostStaleTaps)
        {
            throw new InvalidOperationException(
                $"The story makes no progress: the last {MostStaleTaps} taps brought nothing that had not been in "
                + $"sight before, so it goes round without end. {sight}");
        }
    }
}
