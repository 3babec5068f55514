/*
 * Checks a chat's settings and adds its row to the table for its kind. Add chooses the table and
 * names the tags that the kind may have; Settings sorts the lines by tag and refuses the rest;
 * Message and Topic turn what is left into columns. ParseUnlock and ParsePrice read the values by
 * strict patterns, and a mistake throws an error at the line concerned.
 */
using System.Text.RegularExpressions;
using Footlights.Content.Pipeline;
using Footlights.Content.Story.Script;
using Footlights.Content.Tables;

namespace Footlights.Content.Chat;

/// <summary>Turns a chat's heading and settings into the row that tells the game when to offer it.</summary>
public static partial class ChatListing
{
    private const string Unlock = "【解锁】";
    private const string Title = "【标题】";
    private const string Price = "【价格】";

    /// <summary>
    /// These three go into a topic's Type column.
    /// </summary>
    private const int ForDiamonds = 1;
    private const int ForVideo = 2;
    private const int Free = 3;

    // The shop's product is found by the last two digits of the topic's id.
    private const int LastTopicId = 99;
    private const int LongestTitle = 14;

    public static void Add(ContentBuild build, ChatScript chat)
    {
        switch (chat.Kind)
        {
            case ChatKind.Message:
                List(ChatTables.Messages, Message(chat, Settings(chat, Unlock)));
                break;
            case ChatKind.Topic:
                List(ChatTables.Topics, Topic(chat, Settings(chat, Title, Unlock, Price)));
                break;
            case ChatKind.Story or ChatKind.Photo:
                // Called only for its check: with no tags allowed, any setting throws.
                Settings(chat);
                List(ChatTables.StoryChats, new { ID = chat.Id, MaleLead = chat.LeadKey });
                break;
            case ChatKind.Ad:
                // The game itself lists the ad chats.
                Settings(chat);
                break;
        }

        // The row carries the heading's place in the script, so a later report about the row can
        // point there.
        void List(string table, object columns) =>
            build.AddRows(table, [Row.Of(chat.Heading.File, chat.Heading.Number, columns)]);
    }

    private static object Message(ChatScript chat, Dictionary<string, ScriptLine> settings)
    {
        // A message may go without an unlock, and then has an empty section and needs no favour.
        var (section, favour) = settings.TryGetValue(Unlock, out var unlock) ? ParseUnlock(unlock) : ("", 0);
        return new { ID = chat.Id, MaleLead = chat.LeadKey, Level = section, GoodFeeling = favour };
    }

    private static object Topic(ChatScript chat, Dictionary<string, ScriptLine> settings)
    {
        if (chat.Id > LastTopicId)
        {
            throw chat.Heading.Error($"a topic's id is at most {LastTopicId}, or the shop cannot sell it");
        }

        // Reported at the heading, since a missing setting has no line of its own.
        if (!settings.TryGetValue(Title, out var title) || !settings.TryGetValue(Unlock, out var unlock))
        {
            throw chat.Heading.Error($"a topic needs {Title} and {Unlock}");
        }

        if (string.IsNullOrWhiteSpace(title.Text) || title.Text.Length > LongestTitle)
        {
            throw title.Error($"the list has room for a title of 1 to {LongestTitle} characters");
        }

        // The pattern takes only a favour of 0, so 4_2 passes and 4_2 好感70 is refused.
        if (ParseUnlock(unlock) is not (var section, 0))
        {
            throw unlock.Error("only a message can wait for favour");
        }

        // A topic without a price is free.
        var (type, price) = settings.TryGetValue(Price, out var cost) ? ParsePrice(cost) : (Free, 0);
        return new
        {
            ID = chat.Id,
            MaleLead = chat.LeadKey,
            Level = section,
            Type = type,
            Price = price,
            Describe = title.Text,
        };
    }

    /// <summary>The chat's settings by their tags, each cut down to what follows its tag.</summary>
    private static Dictionary<string, ScriptLine> Settings(ChatScript chat, params string[] allowed)
    {
        Dictionary<string, ScriptLine> settings = [];
        foreach (var line in chat.Settings)
        {
            // For 【价格】60钻石 the tag is 【价格】 and 60钻石 remains. A line without 】 gives an empty tag,
            // as IndexOf returns -1, and is refused below.
            var tag = line.Text[..(line.Text.IndexOf('】') + 1)];
            // The copy keeps the line's file and number, so errors about the value still point at
            // the script. TryAdd fails on a tag given twice.
            if (!allowed.Contains(tag) || !settings.TryAdd(tag, line with { Text = line.Text[tag.Length..] }))
            {
                throw line.Error(allowed is []
                    ? "this kind of chat takes no settings"
                    : $"this kind of chat takes only {string.Concat(allowed)}, and none twice");
            }
        }

        return settings;
    }

    /// <summary>
    /// 4_2 好感70 gives the section 4_2 and a favour of 70, and 4_2 alone gives 0. The pattern allows
    /// at most four digits, so int.Parse cannot overflow.
    /// </summary>
    private static (string Section, int Favour) ParseUnlock(ScriptLine line) =>
        UnlockForm().Match(line.Text) is { Success: true, Groups: var parts }
            ? (parts["section"].Value, parts["favour"].Success ? int.Parse(parts["favour"].Value) : 0)
            : throw line.Error("name a section, and then any favour that is needed, 好感1 to 好感9999, like 4_2 好感70");

    /// <summary>
    /// A video topic has a price of 0, as its cost is not in diamonds.
    /// </summary>
    private static (int Type, int Price) ParsePrice(ScriptLine line) => line.Text switch
    {
        "视频" => (ForVideo, 0),
        _ when DiamondsForm().Match(line.Text) is { Success: true } match =>
            (ForDiamonds, int.Parse(match.Groups[1].Value)),
        _ => throw line.Error("a price is 视频, or 1 to 9999 diamonds like 60钻石"),
    };

    /// <summary>
    /// Anchored at both ends, with exactly one space before 好感, so stray text is an error rather
    /// than ignored.
    /// </summary>
    [GeneratedRegex("^(?<section>[0-9]{1,3}_[0-9]{1,3})( 好感(?<favour>[0-9]{1,4}))?$")]
    private static partial Regex UnlockForm();

    /// <summary>
    /// The first digit cannot be 0, which rules out a price of nothing as well as leading zeros.
    /// </summary>
    [GeneratedRegex("^([1-9][0-9]{0,3})钻石$")]
    private static partial Regex DiamondsForm();
}
