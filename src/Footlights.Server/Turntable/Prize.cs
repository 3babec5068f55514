namespace Footlights.Server.Turntable;

/// <summary>One sector of the wheel, and how many spins in a hundred stop on it.</summary>
internal sealed record Prize(int Diamonds, int Percent)
{
    public string Id => $"diamond_{Diamonds}";

    public string Name => $"{Diamonds}钻石";
}
