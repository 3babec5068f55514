/*
 * Searches the compiled line tables depth first, so the chats must have been compiled into
 * build.Tables before it runs. Run groups a table's rows into chats, WalkChat follows one chat
 * from its row 1, and WaysOn checks a row's form and gives the ids that may come after it. The
 * first fault throws and ends the walk of that chat, while the others are still walked.
 */
using Footlights.Content.Pipeline;
using Footlights.Content.Tables;

namespace Footlights.Content.Chat;

/// <summary>Walks every chat down every option as the game will, and finds the rows at which it would stick.</summary>
public sealed class ChatWalkCheck : IContentStep
{
    public void Run(ContentBuild build)
    {
        foreach (var table in (string[])[ChatTables.HisLines, ChatTables.HerLines, ChatTables.AdLines])
        {
            // ToDictionary below throws on a repeated key, so only the first row of an id is
            // walked.
            var rows = build.Tables.GetValueOrDefault(table, []).DistinctBy(row => row["ID"]);
            // The id 51_3 belongs to chat 51.
            foreach (var chat in rows.GroupBy(row => row["ID"].Split('_')[0]))
            {
                build.Attempt(() => WalkChat(chat.Key, chat.ToDictionary(row => row["ID"]), table));
            }
        }
    }

    private static void WalkChat(string chat, Dictionary<string, Row> rows, string table)
    {
        HashSet<string> entered = [];
        // Seeding the ids that close a chat lets Follow treat them like rows already walked to
        // their end.
        HashSet<string> ended = table == ChatTables.AdLines ? [ChatRow.End, ChatRow.Video] : [ChatRow.End];
        Follow(rows.Values.First(), $"{chat}_1");
        if (rows.Values.FirstOrDefault(row => !entered.Contains(row["ID"])) is { } stray)
        {
            throw Error(stray, "no way through the chat leads here");
        }

        void Follow(Row from, string id)
        {
            if (ended.Contains(id))
            {
                return;
            }

            var row = rows.GetValueOrDefault(id) ?? throw Error(from, $"the chat has no row \"{id}\"");
            // An id that was entered but has not ended is still on the current path, so meeting it
            // again is a loop. If 51_2 and 51_3 both lead to 51_4, the second arrival finds it in
            // ended and returns above.
            if (!entered.Add(id))
            {
                throw Error(from, $"going back to \"{id}\" lets the chat run for ever");
            }

            foreach (var next in WaysOn(row))
            {
                Follow(row, next);
            }

            ended.Add(id);
        }
    }

    private static IEnumerable<string> WaysOn(Row row)
    {
        if (row["RoleType"] == $"{ChatRow.HisTurn}" && row["SpeakContent"] != "")
        {
            return [row["NextId"]];
        }

        var options = Enumerable.Range(1, 3).TakeWhile(number => row[$"Option{number}"] != "").ToList();
        if (row["RoleType"] != $"{ChatRow.HerTurn}" || options is [])
        {
            throw Error(row, "a row is either his line or her options");
        }

        foreach (var column in Enumerable.Range(1, 4).Select(lead => $"LeadingMan{lead}"))
        {
            // With two options "5#-2" passes, while an empty cell splits into one empty text,
            // which is no integer.
            var amounts = row[column].Split('#');
            if (amounts.Length != options.Count || !amounts.All(amount => int.TryParse(amount, out _)))
            {
                throw Error(row, $"{column} needs one integer for each option, joined by #");
            }
        }

        return options.Select(number => row[$"Option{number}NextId"]);
    }

    private static ContentException Error(Row row, string reason) => new(row.File, row.Line, reason);
}
