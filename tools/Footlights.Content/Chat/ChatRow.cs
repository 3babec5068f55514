namespace Footlights.Content.Chat;

/// <summary>One turn of a chat, as the game reads it: a line of his, or her options.</summary>
public sealed record ChatRow(string ID, string NpcName, int RoleType)
{
    public const int HerTurn = 1;
    public const int HisTurn = 2;

    /// <summary>As a next id: the chat is over.</summary>
    public const string End = "";

    /// <summary>As the next id of an ad chat's option: play a video, and end.</summary>
    public const string Video = "AD";

    public string SpeakContent { get; init; } = "";

    public string NextId { get; init; } = End;

    public string Option1 { get; init; } = "";

    public string Option1NextId { get; init; } = End;

    public string Option2 { get; init; } = "";

    public string Option2NextId { get; init; } = End;

    public string Option3 { get; init; } = "";

    public string Option3NextId { get; init; } = End;

    public string LeadingMan1 { get; init; } = "";

    public string LeadingMan2 { get; init; } = "";

    public string LeadingMan3 { get; init; } = "";

    public string LeadingMan4 { get; init; } = "";
}
