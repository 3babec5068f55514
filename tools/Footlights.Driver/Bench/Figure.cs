using System.Globalization;

namespace Footlights.Driver.Bench;

/// <summary>One measured figure, and the most that it may be, if it has a budget.</summary>
internal sealed record Figure(string What, double Value, string Unit, double? Budget = null)
{
    public bool Misses => Value > Budget;

    public override string ToString()
    {
        var budget = Budget is { } most ? $"{Number(most)} {Unit}" : "";
        var verdict = Budget is null ? "" : Misses ? "MISS" : "ok";
        return string.Create(
            CultureInfo.InvariantCulture, $"{What,-58} {Number(Value),8} {Unit,-3} {budget,10}  {verdict}");
    }

    private static string Number(double value) =>
        value.ToString(value < 10 ? "0.00" : "0.0", CultureInfo.InvariantCulture);
}
