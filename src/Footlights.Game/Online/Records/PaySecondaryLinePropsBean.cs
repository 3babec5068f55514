namespace Footlights.Game.Online.Records;

/// <summary>How many side-line props the player holds after a purchase.</summary>
public sealed class PaySecondaryLinePropsBean
{
    public int count { get; set; }
}
