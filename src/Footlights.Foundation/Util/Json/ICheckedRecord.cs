namespace Footlights.Foundation.Util.Json;

/// <summary>A saved record that knows values of the right kind that the game can never have written in it.</summary>
public interface ICheckedRecord
{
    /// <returns>What is wrong, such as <c>Coin is -1.</c>; null when nothing is.</returns>
    string? Fault();
}
