namespace Footlights.Game.Chat.Events;

/// <summary>A message that a lead sends her once.</summary>
public sealed class MaleLeadEventTableItem
{
    public int ID;
    public string MaleLead = "";

    /// <summary>The section that it waits for. Without one it is there from the start, whatever his favour.</summary>
    public string Level = "";

    /// <summary>The favour that it waits for.</summary>
    public int GoodFeeling;
}
