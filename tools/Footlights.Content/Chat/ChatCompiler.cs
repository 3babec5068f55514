/*
 * Compiles a chat's script into a flat list of rows, linked by id. Link splits lines into turns
 * and gives each the id of the turn after it; Write makes the row, either his speech or a set of
 * her options. Each option's branch goes back through Link with the id that follows the choice, so
 * branches of any depth rejoin the main line. Rows gather in _rows along the way, so an instance
 * is meant for one call of Compile.
 */
using System.Text.RegularExpressions;
using Footlights.Content.Story.Script;
using Footlights.Content.Tables;

namespace Footlights.Content.Chat;

/// <summary>Turns what is said in one chat into rows that each name the next.</summary>
public sealed partial class ChatCompiler(ChatScript chat)
{
    private const string VideoLine = "【视频】";
    private const int MostOptions = 3;
    private const int LongestOption = 20;
    private const int MostFavour = 999;

    private readonly List<Row> _rows = [];

    public List<Row> Compile()
    {
        // Link returns the id of the first turn, so this refuses a chat that opens with any other
        // number.
        if (Link(chat.Body, ChatRow.End) != $"{chat.Id}_1")
        {
            throw chat.Heading.Error("a chat opens with its line #1");
        }

        // A branch's rows are added before the row of the choice that holds it, so they are put
        // back in the script's order.
        return [.. _rows.OrderBy(row => row.Line)];
    }

    /// <summary>Adds rows for some lines, which lead on to <paramref name="next"/>, and returns the first id.</summary>
    private string Link(IEnumerable<ScriptLine> lines, string next)
    {
        var turns = Turn.Split(lines);
        // There is one id more than there are turns, so the last turn leads to next. Turns 1, 2
        // and 4 of chat 5 give 5_1, 5_2, 5_4 and next. With no lines the list is next alone, which
        // sends an option without a branch straight on.
        List<string> ids = [.. turns.Select(IdOf), next];
        foreach (var (index, turn) in turns.Index())
        {
            var row = Write(turn, ids[index], ids[index + 1]);
            _rows.Add(Row.Of(turn.First.File, turn.First.Number, row));
        }

        return ids[0];
    }

    // Saves name rows, so an id comes from the number that the author wrote and never from the line's place;
    // LineNumbers has made sure that each line has one of its own.
    private string IdOf(Turn turn) => turn.First.Text.StartsWith('【')
        ? throw turn.First.Error($"settings follow the heading; {VideoLine} stands alone under an ad chat's option")
        : $"{chat.Id}_{turn.Number}";

    private ChatRow Write(Turn turn, string id, string next)
    {
        if (turn.First.IsOption)
        {
            // The error points at the first option too many.
            return turn.Lines.Count > MostOptions
                ? throw turn.Lines[MostOptions].Error($"a choice has at most {MostOptions} options")
                : Offer(id, [.. turn.Lines.Select(option => ReadOption(option, option.Label, next))]);
        }

        // The arms are tried in order, so a manner of speaking is refused whoever speaks. A plain
        // line of hers becomes a choice with one button.
        return Speech.Parse(turn.First) switch
        {
            { Manners: not [] } => throw turn.First.Error("a text message has no manner of speaking"),
            var speech when speech.Speaker == chat.Lead.Name =>
                new ChatRow(id, speech.Speaker, ChatRow.HisTurn) { SpeakContent = speech.Words, NextId = next },
            var speech when speech.Speaker == Actor.Heroine.Name =>
                Offer(id, [ReadOption(turn.First, speech.Words, next)]),
            _ => throw turn.First.Error($"only {chat.Lead.Name} and {Actor.Heroine.Name} are in this chat"),
        };
    }

    private Reply ReadOption(ScriptLine line, string words, string next)
    {
        var tag = FavourForm().Match(words);
        // The tag is cut from what the button shows: 好（+3） gives the text 好 and a favour of 3.
        // Words without a tag are kept whole, with a favour of 0.
        var (text, favour) = tag.Success ? (words[..tag.Index], ParseFavour(tag.Groups[1].Value, line)) : (words, 0);
        if (string.IsNullOrWhiteSpace(text) || text.Length > LongestOption)
        {
            throw line.Error($"her words go on a button, which has room for 1 to {LongestOption} characters");
        }

        // The video line has to be the only line in the branch.
        var playsVideo = chat.Kind == ChatKind.Ad && line.Branch is [{ Text: VideoLine }];
        if (chat.Kind == ChatKind.Ad && (playsVideo ? favour <= 0 : favour != 0))
        {
            throw line.Error($"in an ad chat an option with {VideoLine} gains favour, and no other changes it");
        }

        // The video line is not linked, since IdOf refuses any line that starts with 【.
        return new Reply(text, favour, playsVideo ? ChatRow.Video : Link(line.Branch, next));
    }

    private ChatRow Offer(string id, List<Reply> replies)
    {
        // Each favour column joins one number per reply. For lead 2 and favours of 3, 0 and -1,
        // LeadingMan2 is "3#0#-1" and the other three are "0#0#0".
        return new ChatRow(id, Actor.Heroine.Name, ChatRow.HerTurn)
        {
            Option1 = At(0).Text,
            Option1NextId = At(0).Next,
            Option2 = At(1).Text,
            Option2NextId = At(1).Next,
            Option3 = At(2).Text,
            Option3NextId = At(2).Next,
            LeadingMan1 = FavourOf(1),
            LeadingMan2 = FavourOf(2),
            LeadingMan3 = FavourOf(3),
            LeadingMan4 = FavourOf(4),
        };

        // The row has three option columns whatever the number of replies, so those left over get
        // empty text and lead to the end.
        Reply At(int index) => replies.ElementAtOrDefault(index) ?? new Reply("", 0, ChatRow.End);

        // The game parses all four columns, though it uses only that of the chat's own lead.
        string FavourOf(int lead) =>
            string.Join('#', replies.Select(reply => lead == chat.Lead.Lead ? reply.Favour : 0));
    }

    private static int ParseFavour(string amount, ScriptLine line) =>
        int.TryParse(amount, out var favour) && Math.Abs(favour) <= MostFavour
            ? favour
            : throw line.Error($"favour is a signed number from -{MostFavour} to +{MostFavour}, like （+3）");

    /// <summary>
    /// The brackets are full-width, the sign is required and the tag must come last; otherwise it
    /// stays part of her words.
    /// </summary>
    [GeneratedRegex("（([+-][0-9]+)）$")]
    private static partial Regex FavourForm();

    private sealed record Reply(string Text, int Favour, string Next);
}
