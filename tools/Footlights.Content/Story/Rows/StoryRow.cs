using System.Text.Json.Serialization;

namespace Footlights.Content.Story.Rows;

/// <summary>One step of a story section, with the columns of the story table in their order.</summary>
public sealed record StoryRow
{
    public const string Table = "StoryDialogue";

    public string ID { get; init; } = "";
    public string TargetID { get; init; } = "";
    public int PosX { get; init; }
    public int PosY { get; init; }
    public int Rot { get; init; }
    public int WaitClick { get; init; }
    public int JoinAnim { get; init; }
    public RowAction ActionType { get; init; } = RowAction.Show;
    public RowAnim AnimType { get; init; }
    public float AnimTime { get; init; }
    public int AnimArg1 { get; init; }
    public RowKind AssetType { get; init; }
    public string AssetName { get; init; } = "";
    public int AssetArg1 { get; init; }
    public string NpcName { get; init; } = "";
    public string SpeakContent { get; init; } = "";
    public string Option1 { get; init; } = "";
    public string Option1NextId { get; init; } = "";
    public string Option2 { get; init; } = "";
    public string Option2NextId { get; init; } = "";
    public string Option3 { get; init; } = "";
    public string Option3NextId { get; init; } = "";
    public string SoundEffect { get; init; } = "";
    public int LeadingMan1 { get; init; }
    public int LeadingMan2 { get; init; }
    public int LeadingMan3 { get; init; }
    public int LeadingMan4 { get; init; }

    /// <summary>The line of the script that the row was made for.</summary>
    [JsonIgnore]
    public int Line { get; init; }

    [JsonIgnore]
    public bool Waits => WaitClick == 1;

    [JsonIgnore]
    public bool IsBackground => AssetType == RowKind.Image && AssetArg1 == 1;

    [JsonIgnore]
    public bool IsText =>
        AssetType is (>= RowKind.BubbleLeftTop and <= RowKind.Aside) or RowKind.Costar or RowKind.Heart;

    /// <summary>Whether the row is one that the player must answer before the story can go on.</summary>
    [JsonIgnore]
    public bool NeedsPlayer =>
        AssetType is RowKind.Choice or RowKind.End or RowKind.Prop or RowKind.HandBack or RowKind.MiniGame;

    /// <summary>All three places for an option, the empty ones too.</summary>
    [JsonIgnore]
    public Option[] Options => [new(Option1, Option1NextId), new(Option2, Option2NextId), new(Option3, Option3NextId)];

    [JsonIgnore]
    public int[] Favours => [LeadingMan1, LeadingMan2, LeadingMan3, LeadingMan4];

    public bool Shows(RowKind kind) => ActionType == RowAction.Show && AssetType == kind;

    /// <summary>A row that acts on this row's object.</summary>
    public StoryRow Then(RowAction action, RowAnim anim, float seconds) => new()
    {
        TargetID = ID,
        ActionType = action,
        AnimType = anim,
        AnimTime = seconds,

        // The page sets the object up again from every row that names it, so these must not change.
        AssetType = AssetType,
        AssetName = AssetName,
        AssetArg1 = AssetArg1,
        NpcName = NpcName,
        PosX = PosX,
        PosY = PosY,
    };

    public StoryRow Offering(params Option[] options)
    {
        Option At(int index) => options.ElementAtOrDefault(index) ?? new Option("", "");

        return this with
        {
            Option1 = At(0).Label,
            Option1NextId = At(0).NextId,
            Option2 = At(1).Label,
            Option2NextId = At(1).NextId,
            Option3 = At(2).Label,
            Option3NextId = At(2).NextId,
        };
    }
}
