/*
 * Splits a spoken line into speaker, manners and words, and refuses a manner that it does not
 * know. The properties then read the manners for the Director, which picks the kind of text and
 * the bust's face from them.
 */
using System.Text.RegularExpressions;

namespace Footlights.Content.Story.Script;

/// <summary>A line that is read: <c>唐灿（喊，微笑）：苏导！</c></summary>
public sealed partial record Speech(string Speaker, string[] Manners, string Words)
{
    private static readonly string[] Deliveries = ["心声", "画外", "喊", "跳出"];

    private static readonly Dictionary<string, string> Expressions = new()
    {
        ["微笑"] = "smile",
        ["害羞"] = "shy",
        ["难过"] = "sad",
        ["严肃"] = "stern",
        ["惊讶"] = "surprised",
    };

    public bool IsNarration => Speaker == "旁白";

    public bool IsThought => Manners.Contains("心声");

    public bool IsOffstage => Manners.Contains("画外");

    public bool IsShouted => Manners.Contains("喊");

    public bool PopsUp => Manners.Contains("跳出");

    /// <summary>
    /// Deliveries look up as null and are dropped, so 喊，微笑 gives smile. Of two expressions the
    /// first wins.
    /// </summary>
    public string Expression =>
        Manners.Select(Expressions.GetValueOrDefault).OfType<string>().FirstOrDefault(Actor.Calm);

    public static Speech Parse(ScriptLine line)
    {
        if (Form().Match(line.Text) is not { Success: true, Groups: var parts })
        {
            throw line.Error("write a line as 名字：台词, with a full-width colon");
        }

        // Without brackets the group is empty, which leaves no manners rather than one empty
        // manner.
        var manners = parts["manners"].Value.Split('，', StringSplitOptions.RemoveEmptyEntries);
        string[] known = [.. Expressions.Keys, .. Deliveries];
        return manners.Except(known).FirstOrDefault() is { } unknown
            ? throw line.Error($"\"{unknown}\" is no manner of speaking: use {string.Join('、', known)}")
            : new Speech(parts["speaker"].Value, manners, parts["words"].Value);
    }

    /// <summary>
    /// The speaker stops at the first full-width bracket or colon; later colons belong to the
    /// words.
    /// </summary>
    [GeneratedRegex("^(?<speaker>[^（：]+)(（(?<manners>[^）]+)）)?：(?<words>.+)$")]
    private static partial Regex Form();
}
