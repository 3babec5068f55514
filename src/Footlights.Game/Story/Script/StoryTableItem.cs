namespace Footlights.Game.Story.Script;

/// <summary>One step of a story section: it shows, animates or hides one thing.</summary>
public sealed class StoryTableItem
{
    public const int LeadingManCount = 4;

    public required string ID;

    /// <summary>The earlier row whose object this one acts on; empty for a row that stands for itself.</summary>
    public string TargetID = "";

    public int PosX;

    /// <summary>Grows downward.</summary>
    public int PosY;

    public int Rot;

    /// <summary>1 ends the batch: the story waits at this row.</summary>
    public int WaitClick;

    /// <summary>1 starts the row together with what went before it, rather than after.</summary>
    public int JoinAnim;

    public int ActionType;
    public int AnimType;
    public float AnimTime;
    public int AnimArg1;
    public int AssetType;

    /// <summary>A picture's sprite, or the template of a bust, a prop or a mini-game.</summary>
    public string AssetName = "";

    /// <summary>1 marks a background, or mirrors a bust. For a prop, the camera row or chat that it opens.</summary>
    public int AssetArg1;

    public string NpcName = "";
    public string SpeakContent = "";
    public string Option1 = "";
    public string Option1NextId = "";
    public string Option2 = "";
    public string Option2NextId = "";
    public string Option3 = "";
    public string Option3NextId = "";
    public string SoundEffect = "";

    // Favour. It counts on a pop-up's row, and on a row that a choice jumps to.
    public int LeadingMan1;
    public int LeadingMan2;
    public int LeadingMan3;
    public int LeadingMan4;

    public bool IsJoinAnim => JoinAnim == 1;

    public List<string> GetOptions() => [.. new[] { Option1, Option2, Option3 }.Where(text => !text.IsNullOrEmpty())];

    public string GetSelectNextId(int selectIndex) => selectIndex switch
    {
        1 => Option2NextId,
        2 => Option3NextId,
        _ => Option1NextId,
    };

    public int GetLeadingManValue(int index) => index switch
    {
        0 => LeadingMan1,
        1 => LeadingMan2,
        2 => LeadingMan3,
        3 => LeadingMan4,
        _ => 0,
    };

    /// <summary>The first lead who gains by this row, counted from 0; or -1 for none.</summary>
    public (int Index, int Value) GetLeadingManIndexAndValue() => Enumerable.Range(0, LeadingManCount)
        .Select(index => (Index: index, Value: GetLeadingManValue(index)))
        .FirstOrDefault(lead => lead.Value > 0, (Index: -1, Value: 0));
}
