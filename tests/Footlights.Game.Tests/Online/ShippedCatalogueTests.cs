using System.Text.Json.Nodes;

namespace Footlights.Game.Tests.Online;

/// <summary>The shop that the game's own server derives from the shipped tables.</summary>
public sealed class ShippedCatalogueTests
{
    private const int ForVideo = 2;
    private const int ForDiamonds = 3;
    private const int DiamondTopic = 1;

    // The client asks for this many ad products, and no more.
    private const int MostAdProducts = 99;

    [Fact]
    public void SomethingIsSoldForDiamondsAndForVideosButNoMoreVideoProductsThanTheClientAsksFor()
    {
        var items = Directory.GetFiles(Path.Combine(Built.Content, "Table"), "*.json")
            .SelectMany(Rows)
            .Select(row => (int?)row["UnlockCondition"])
            .ToList();
        var topics = Rows(Path.Combine(Built.Content, "Table", "FemaleLeadEvent.json"))
            .Count(row => (int?)row["Type"] == DiamondTopic);

        var forVideo = items.Count(condition => condition == ForVideo);
        Assert.True(
            forVideo is >= 1 and <= MostAdProducts,
            $"content/tables offer {forVideo} pieces for a video, and the client lists 1 to {MostAdProducts}: "
            + "give the others UnlockCondition 1 (free) or 3 (diamonds)");
        Assert.True(
            items.Count(condition => condition == ForDiamonds) + topics > 0,
            "nothing in content/tables is sold for diamonds: give a piece UnlockCondition 3, or a topic a 【价格】");
    }

    private static IEnumerable<JsonObject> Rows(string table) =>
        JsonNode.Parse(File.ReadAllText(table))?["Rows"]?.AsArray().OfType<JsonObject>() ?? [];
}
