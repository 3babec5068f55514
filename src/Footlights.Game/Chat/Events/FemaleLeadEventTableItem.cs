namespace Footlights.Game.Chat.Events;

/// <summary>A topic that she can bring up with a lead.</summary>
public sealed class FemaleLeadEventTableItem
{
    /// <summary>Bought once, with diamonds.</summary>
    public const int Paid = 1;

    /// <summary>Needs a video before each play.</summary>
    public const int Video = 2;

    public const int Free = 3;

    public int ID;
    public string MaleLead = "";

    /// <summary>The section that unlocks it.</summary>
    public string Level = "";

    public int Type;

    /// <summary>In diamonds, for when the catalogue has no product for it.</summary>
    public int Price;

    public string Describe = "";
}
