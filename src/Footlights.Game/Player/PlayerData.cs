using Footlights.Foundation.Util.Json;

namespace Footlights.Game.Player;

/// <summary>The player's saved record. Its members are stored by name: renaming one loses it from old saves.</summary>
public sealed class PlayerData : ICheckedRecord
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

    /// <summary>The counts never fall below 0.</summary>
    public string? Fault()
    {
        (string Name, int Value)[] counts =
            [(nameof(Coin), Coin), (nameof(Diamond), Diamond), (nameof(Energy), Energy)];
        return counts.Where(count => count.Value < 0).Select(count => $"{count.Name} is {count.Value}.")
            .FirstOrDefault();
    }
}
