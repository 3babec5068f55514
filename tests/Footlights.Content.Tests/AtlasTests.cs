using SkiaSharp;
using static Footlights.Content.Tests.ContentFolder;

namespace Footlights.Content.Tests;

/// <summary>Drawings become sprites, and are made again only when they change.</summary>
public sealed class AtlasTests : IDisposable
{
    private const string Patch = """<rect x="10" y="20" width="30" height="40" fill="red"/>""";

    private readonly ContentFolder _content = new();

    [Theory]
    [InlineData(400, Patch, "", "[9,19,32,42]", 64, false)]
    [InlineData(401, Patch, "", "[9,19,32,42]", 32, false)]
    [InlineData(100, Patch, """data-border="1 2 3 4" """, "[0,0,100,100]", 200, false)]
    [InlineData(100, """<rect width="100" height="100"/>""", "", "[0,0,100,100]", 200, true)]
    [InlineData(100, "", "", "[0,0,1,1]", 2, false)]
    public void TheIndexDescribesThePng(int size, string body, string attributes, string ink, int pixels, bool opaque)
    {
        Assert.Empty(_content.With("art/Props/cup.svg", Square(size, body, attributes)).Build());

        var entry = _content.Json("Atlas/Props.json")["Sprites"]!["cup"]!;
        using var picture = _content.Picture("Atlas/Props/cup.png");
        Assert.Equal(
            (size, ink, opaque, pixels),
            ((int)entry["Width"]!, entry["Ink"]!.ToJsonString(), (bool)entry["Opaque"]!, picture.Width));
        Assert.Equal(
            """[{"SpriteName":"cup","AtlasName":"Atlas/Props"}]""",
            _content.Json("Table/AtlasMap.json")["Rows"]!.ToJsonString());
    }

    [Fact]
    public void ANestedLayerStaysSharpWhenEnlarged()
    {
        Assert.Empty(WithNestedLayer("red").Build());

        using var picture = _content.Picture("Atlas/Places/room.png");
        Assert.Equal(SKColors.Red, picture.GetPixel(249, 100));
        Assert.Equal(0, picture.GetPixel(250, 100).Alpha);
    }

    [Fact]
    public void ARebuildFollowsLayersLeavesTheRestAndRemovesWhatIsGone()
    {
        WithNestedLayer("red").With("art/Props/cup.svg", Square(100, Patch)).With("art/Old/hat.svg", Square(9, "")).Build();
        File.WriteAllText(_content.Built("Atlas/Props/cup.png"), "untouched");
        File.Delete(_content.Source("art/Old/hat.svg"));

        Assert.Empty(WithNestedLayer("blue").Build());

        using var picture = _content.Picture("Atlas/Places/room.png");
        Assert.Equal(SKColors.Blue, picture.GetPixel(100, 100));
        Assert.Equal("untouched", File.ReadAllText(_content.Built("Atlas/Props/cup.png")));
        Assert.False(File.Exists(_content.Built("Atlas/Old/hat.png")));
        Assert.False(File.Exists(_content.Built("Atlas/Old.json")));
    }

    public void Dispose() => _content.Dispose();

    private ContentFolder WithNestedLayer(string colour) => _content
        .With("art/Props/layers/half.svg", Square(2, $"""<rect width="1" height="2" fill="{colour}"/>"""))
        .With("art/Props/flag.svg", Square(2, """<image href="layers/half.svg"/>"""))
        .With("art/Places/room.svg", Square(500, """<image href="../Props/flag.svg" width="500" height="500"/>"""));
}
