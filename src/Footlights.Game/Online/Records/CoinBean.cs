namespace Footlights.Game.Online.Records;

/// <summary>The balance of one currency.</summary>
public sealed class CoinBean
{
    public const int Diamonds = 2;

    public int type { get; set; }
    public long count { get; set; }
}
