namespace Footlights.Driver.Bench;

/// <summary>The design's budgets, for a Release build at 750x1334 with the embedded server.</summary>
internal static class Budgets
{
    public const double StartUp = 0.8;
    public const double Frame = 8;
    public const double Opening = 100;
    public const double Memory = 180;
    public const double WaitingCpu = 3;
}
