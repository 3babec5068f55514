using System.Security.Cryptography;

namespace Footlights.Server.Turntable;

/// <summary>The prizes, clockwise from the top, and the draw.</summary>
internal static class Wheel
{
    // A spin pays 30 at least and 42 on average, so an item of 60 to 120 diamonds takes two or three.
    public static IReadOnlyList<Prize> Prizes { get; } =
    [
        new(Diamonds: 188, Percent: 1),
        new(Diamonds: 30, Percent: 30),
        new(Diamonds: 50, Percent: 10),
        new(Diamonds: 40, Percent: 18),
        new(Diamonds: 88, Percent: 3),
        new(Diamonds: 35, Percent: 22),
        new(Diamonds: 60, Percent: 8),
        new(Diamonds: 45, Percent: 8),
    ];

    /// <summary>
    /// Returns the index of a prize, by the odds, drawn from <paramref name="luck"/> or else securely.
    /// </summary>
    public static int Draw(Random? luck)
    {
        var tickets = Prizes.Sum(prize => prize.Percent);
        var ticket = luck is null ? RandomNumberGenerator.GetInt32(tickets) : luck.Next(tickets);
        var sector = 0;
        while (ticket >= Prizes[sector].Percent)
        {
            ticket -= Prizes[sector++].Percent;
        }

        return sector;
    }
}
