namespace Footlights.Game.Player.Catalogues;

/// <summary>How the player comes by a catalogue item.</summary>
public static class UnlockConditions
{
    public const int Free = 1;
    public const int Video = 2;
    public const int Diamonds = 3;

    /// <summary>An item that neither a video nor diamonds would unlock counts as owned.</summary>
    public static bool IsLocked(int condition, bool owned) => !owned && condition is Video or Diamonds;
}
