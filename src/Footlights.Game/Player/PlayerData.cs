namespace Footlights.Game.Player;

/// <summary>The player's saved record. Its members are stored by name: renaming one loses it from old saves.</summary>
public sealed class PlayerData
{
    public int Coin;

    /// <summary>The local count, uploaded once. The count that the player sees is the server's.</summary>
    public int Diamond;

    public int Energy;
    public string? SelectedFashionId;

    /// <summary>The Unix second at which the current step of regeneration began; 0 while none runs.</summary>
    public long EnergyTimeSpan;

    public Dictionary<string, int> MaleActorFavorPoints = [];
    public Dictionary<string, int> PlayerAdvantagePoints = [];
    public BedRoomData PlayerBedRoomData = new();
}
