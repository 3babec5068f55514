using System.Text.RegularExpressions;
using Footlights.Content.Pipeline;
using Footlights.Content.Tables;

namespace Footlights.Content.Checks;

/// <summary>
/// Finds furniture and garments that the shop could not sell: it knows a piece by its table's prefix and a serial of
/// four digits, and the game by the type that the table's other rows have. The shop's tables are those that
/// <see cref="ShopTables"/> names.
/// </summary>
public sealed partial class CatalogueCheck : IContentStep
{
    /// <summary>A clothing table's placeholder for wearing nothing of its type, which is not sold.</summary>
    private const string Nothing = "-1";

    public void Run(ContentBuild build)
    {
        var catalogues = build.Tables.Where(table => ShopTables.All.Any(kind => build.Game.IsNamed(table.Key, kind)));
        foreach (var (_, rows) in catalogues)
        {
            List<Row> pieces = [.. rows.Where(row => row["ID"] != Nothing && build.Reads(row, "ID"))];
            List<Match> serials = [.. pieces.Select(row => Serial().Match(row["ID"])).Where(match => match.Success)];
            var prefix = MostCommon(serials.Select(match => match.Groups["prefix"].Value));
            var last = serials.Select(match => int.Parse(match.Groups["serial"].Value)).DefaultIfEmpty().Max();
            var next = $"{prefix}{last + 1:D4}";
            var type = MostCommon(pieces.Where(row => build.Reads(row, "Type")).Select(row => row["Type"]));
            foreach (var row in pieces)
            {
                var serial = Serial().Match(row["ID"]);
                if (!serial.Success || serial.Groups["prefix"].Value != prefix)
                {
                    var reason = $"the shop knows a piece of this table by \"{prefix}\" and a serial of four digits";
                    build.Report(row.File, row.LineOf("ID"), $"ID: {reason}, such as {next}, and would not sell this");
                }

                if (build.Reads(row, "Type") && row["Type"] != type)
                {
                    var reason = $"the other rows of this table are of type {type}, "
                        + "by which the game finds the category of a piece";
                    build.Report(row.File, row.LineOf("Type"), $"Type: {reason}");
                }
            }
        }
    }

    private static string MostCommon(IEnumerable<string> values) =>
        values.CountBy(value => value).MaxBy(count => count.Value).Key ?? "";

    [GeneratedRegex("^(?<prefix>[A-Za-z]+)(?<serial>[0-9]{4})$")]
    private static partial Regex Serial();
}
