namespace Footlights.Game.Online.Records;

/// <summary>How many side-line props the player holds after using some.</summary>
public sealed class UseSecondaryLinePropsBean
{
    public int count { get; set; }
}
