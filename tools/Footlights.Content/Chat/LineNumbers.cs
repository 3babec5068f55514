using Footlights.Content.Pipeline;

namespace Footlights.Content.Chat;

/// <summary>
/// Finds the lines of a chat that lack a number of their own, and names a free one for each, all in one build.
/// </summary>
public static class LineNumbers
{
    public static List<ContentException> Faults(ChatScript chat)
    {
        // A setting's line becomes no row: the compiler says where it belongs.
        List<Turn> turns = [.. Turn.All(chat.Body)
            .Where(turn => !turn.First.Text.StartsWith('【'))
            .OrderBy(turn => turn.First.Number)];
        var free = turns.Select(turn => turn.Number).DefaultIfEmpty().Max() + 1;
        HashSet<int> taken = [];
        return
        [
            .. turns.Where(turn => turn.Number == 0 || !taken.Add(turn.Number))
                .Select(turn => turn.First.Error($"end the line with a number of its own: #{free++} is free")),
        ];
    }
}
