/*
 * Proves that SectionCheck notices rows that would break a section while it is played. Sound is a
 * small section with two branches, and each entry of Faults names one of its rows, a function that
 * spoils it and words expected in the reason. The test first shows that the section has no faults,
 * then checks it again with that one row replaced.
 */
using Footlights.Content.Story.Checks;
using Footlights.Content.Story.Rows;

namespace Footlights.Content.Tests.Story;

/// <summary>Each case spoils one row of a sound section, as a faulty compiler might.</summary>
public sealed class SectionCheckTests
{
    /// <summary>
    /// The order carries the meaning. Choice "ask" leads to "a", which goes through the prop and
    /// its hand-back to endA, or to "b", which goes through the favour, the line and the game to
    /// endB. Both branches begin by hiding the choice, and what a branch shows is hidden again
    /// before the next text or the end.
    /// </summary>
    private static readonly StoryRow[] Sound =
    [
        new() { ID = "bg", AssetType = RowKind.Image, AssetArg1 = 1 },
        Waiting("ask", RowKind.Choice).Offering(new("甲", "a"), new("乙", "b")),
        Hiding("a", "ask"),
        Waiting("prop", RowKind.Prop),
        Waiting("back", RowKind.HandBack),
        Waiting("endA", RowKind.End),
        Hiding("b", "ask"),
        new() { ID = "favour", AssetType = RowKind.Favour, LeadingMan2 = 5 },
        Waiting("line", RowKind.Aside),
        Hiding("hideLine", "line"),
        Waiting("game", RowKind.MiniGame),
        Hiding("hideGame", "game"),
        Waiting("endB", RowKind.End),
    ];

    /// <summary>
    /// Some spoilt rows show up elsewhere. With Option2NextId set to "a", nothing leads to "b" any
    /// more. With endA turned into a bust, the first branch runs on into "b", which hides "ask" a
    /// second time. "prop" is not showing at hideLine because it belongs to the other branch.
    /// </summary>
    public static TheoryData<string, Func<StoryRow, StoryRow>, string> Faults => new()
    {
        { "ask", row => row with { WaitClick = 0 }, "make it wait" },
        { "ask", row => row.Offering(new("甲", "a"), new("", ""), new("乙", "b")), "has no words" },
        { "ask", row => row with { Option2NextId = "favour" }, "begin the branch by hiding it" },
        { "ask", row => row with { Option2NextId = "nowhere" }, "must jump to a later row" },
        { "ask", row => row with { Option2NextId = "a" }, "no path comes here" },
        { "prop", row => row with { WaitClick = 0 }, "make it wait" },
        { "back", row => row with { AssetType = RowKind.Aside }, "follow the prop" },
        { "back", row => row with { WaitClick = 0 }, "make it wait" },
        { "back", row => row with { ID = "line" }, "another has too" },
        { "endA", row => row with { AssetType = RowKind.Bust }, "\"ask\" is not showing" },
        { "hideLine", row => row with { TargetID = "prop" }, "\"prop\" is not showing" },
        { "hideLine", row => Waiting(row.ID, RowKind.Heart), "two texts" },
        { "game", row => row with { WaitClick = 0 }, "make it wait" },
        { "game", row => row with { TargetID = "bg" }, "never released" },
        { "hideGame", row => row with { ActionType = RowAction.Anim }, "the game would cover" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void ASpoiltRowIsFound(string id, Func<StoryRow, StoryRow> spoil, string reason)
    {
        // Without this, a fault already present in the sound section could pass for the one that
        // the spoilt row should cause.
        Assert.Empty(SectionCheck.Faults([.. Sound]));

        // The ID must be one from Sound, since otherwise nothing is spoilt and no fault is found.
        // The result is a new list, so the shared array keeps its rows for the other cases.
        var faults = SectionCheck.Faults([.. Sound.Select(row => row.ID == id ? spoil(row) : row)]);

        // One spoilt row may cause several faults, so it is enough that one of them gives the
        // expected reason.
        Assert.Contains(faults, fault => fault.Reason.Contains(reason));
    }

    private static StoryRow Waiting(string id, RowKind kind) => new() { ID = id, AssetType = kind, WaitClick = 1 };

    private static StoryRow Hiding(string id, string target) =>
        new() { ID = id, ActionType = RowAction.Hide, TargetID = target };
}
