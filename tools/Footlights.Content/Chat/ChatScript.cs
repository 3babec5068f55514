/*
 * Cuts a chat script into chats, which ChatStep then checks for line numbers and compiles. Read
 * goes through the lines once: a line that starts with a known tag goes to Open, and other lines
 * are added to the chat that is open. Lines is thus still empty when a chat is made, and Settings
 * and Body divide it only when they are enumerated.
 */
using System.Text.RegularExpressions;
using Footlights.Content.Pipeline;
using Footlights.Content.Story.Script;

namespace Footlights.Content.Chat;

/// <summary>One chat of a script: a heading such as <c>【话题】51 程砚</c>, its settings, and what is said.</summary>
public sealed partial record ChatScript(ScriptLine Heading, ChatKind Kind, int Id, Actor Lead, List<ScriptLine> Lines)
{
    private static readonly Dictionary<string, ChatKind> Kinds = new()
    {
        ["【消息】"] = ChatKind.Message,
        ["【话题】"] = ChatKind.Topic,
        ["【广告】"] = ChatKind.Ad,
        ["【剧情】"] = ChatKind.Story,
        ["【照片】"] = ChatKind.Photo,
    };

    public string LeadKey => $"LeadingMan{Lead.Lead}";

    public IEnumerable<ScriptLine> Settings => Lines.TakeWhile(IsSetting);

    /// <summary>
    /// Only the run of 【 lines at the top counts as settings, so one that follows a spoken line
    /// stays in the body.
    /// </summary>
    public IEnumerable<ScriptLine> Body => Lines.SkipWhile(IsSetting);

    /// <summary>
    /// Reads the chats of a script. A chat whose heading is wrong is reported, and its lines passed by.
    /// </summary>
    public static List<ChatScript> Read(string file, Action<ContentException> report)
    {
        List<ChatScript> chats = [];
        ChatScript? open = null;
        foreach (var (index, line) in ScriptLine.Read(file).Index())
        {
            // The first line goes to Open whatever it says, so text ahead of any heading is
            // reported and not lost.
            if (index > 0 && !Kinds.Keys.Any(tag => line.Text.StartsWith(tag, StringComparison.Ordinal)))
            {
                open?.Lines.Add(line);
                continue;
            }

            try
            {
                chats.Add(open = Open(line));
            }
            catch (ContentException error)
            {
                report(error);
                // Without this, the lines under a wrong heading would join the chat before it.
                open = null;
            }
        }

        return chats;
    }

    private static ChatScript Open(ScriptLine heading)
    {
        // A failed match has empty groups, so a malformed heading and an unknown tag end in the
        // same error.
        var parts = HeadingForm().Match(heading.Text).Groups;
        if (!Kinds.TryGetValue(parts["kind"].Value, out var kind))
        {
            throw heading.Error($"open a chat with one of {string.Concat(Kinds.Keys)}, its id and its lead");
        }

        var name = parts["lead"].Value;
        var leads = string.Join("、", Actor.Leads.Select(lead => lead.Name));
        return Actor.Find(name) is { Lead: > 0 } lead
            ? new ChatScript(heading, kind, int.Parse(parts["id"].Value), lead, [])
            : throw heading.Error($"\"{name}\" is not in the contacts: name one of the four leads, {leads}");
    }

    private static bool IsSetting(ScriptLine line) => line.Text.StartsWith('【');

    [GeneratedRegex(@"^(?<kind>【.+】)(?<id>[1-9][0-9]{0,5}) (?<lead>\S+)$")]
    private static partial Regex HeadingForm();
}
