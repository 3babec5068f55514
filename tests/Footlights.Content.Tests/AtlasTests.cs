/*
 * Builds small SVG drawings in a content folder of the test's own, then reads back the pictures
 * and the JSON index that the build wrote. An empty result from Build means that no problem was
 * found, so most tests assert that before they look at the output. The cases cover ink bounds and
 * resolution, words, half-size copies, nested layers, and what a second build redoes, keeps or
 * removes.
 */
using Footlights.Content.Checks;
using SkiaSharp;
using static Footlights.Content.Tests.ContentFolder;

namespace Footlights.Content.Tests;

/// <summary>Drawings become sprites, and are made again only when they change.</summary>
public sealed class AtlasTests : IDisposable
{
    private const string Patch = """<rect x="10" y="20" width="30" height="40" fill="red"/>""";

    /// <summary>
    /// xUnit makes a new instance of the class for each case, so no case sees another's output.
    /// </summary>
    private readonly ContentFolder _content = new();

    /// <summary>
    /// Ink is x, y, width and height with one unit of margin: the patch at 10, 20 of 30 by 40 gives
    /// 9, 19, 32, 42. At 400 units the picture has two pixels to a unit, 64 for 32, and at 401 only
    /// one. A border keeps the whole drawing, a full rectangle's margin stops at the drawing's
    /// edge, and an empty drawing still gets one unit of ink.
    /// </summary>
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
        // No table is written here, so the build itself must have made this row from the drawing's
        // folder and name.
        Assert.Equal(
            """[{"SpriteName":"cup","AtlasName":"Atlas/Props"}]""",
            _content.Json("Table/AtlasMap.json")["Rows"]!.ToJsonString());
    }

    [ChineseFontFact]
    public void WordsInAnInstalledFontAreDrawn()
    {
        var words = $"""<text x="10" y="70" font-family="{GlyphCheck.InstalledFamily}" font-size="60">幕起</text>""";
        Assert.Empty(_content.With("art/Props/title.svg", Square(200, words)).Build());

        var ink = _content.Json("Atlas/Props.json")["Sprites"]!["title"]!["Ink"]!.AsArray();
        // Two characters at size 60 take about 120 units; the range leaves room for the font's own
        // spacing.
        Assert.InRange((int)ink[2]!, 100, 140);
    }

    [Fact]
    public void ALargeSpriteAlsoComesAtHalfTheResolutionWithItsInkInTheSamePlace()
    {
        const string Gown = """<rect x="101" y="57" width="500" height="600" fill="red"/>""";
        Assert.Empty(_content
            .With("art/Props/gown.svg", Square(800, Gown))
            .With("art/Props/cup.svg", Square(401, Patch))
            .Build());

        var sprites = _content.Json("Atlas/Props.json")["Sprites"]!;
        // The cup is over 400 units too and gets no half, so passing that size is not enough for
        // one.
        Assert.Equal((true, false), ((bool)sprites["gown"]!["Half"]!, (bool)sprites["cup"]!["Half"]!));
        Assert.False(File.Exists(_content.Built("Atlas/Props/cup.half.png")));

        // The ink runs from (100, 56) for 502 by 602 units, a unit more all round than the rectangle, whose edges then
        // fall in the middle of the first and last pixels: half of one is covered at the side, a quarter in the corner.
        using var half = _content.Picture("Atlas/Props/gown.half.png");
        Assert.Equal((251, 301), (half.Width, half.Height));
        Assert.Equal(SKColors.Red, half.GetPixel(125, 150));
        // Half of 255 is about 128 and a quarter about 64; both ranges allow 16 either way for the
        // renderer's rounding.
        Assert.InRange(half.GetPixel(0, 150).Alpha, 112, 144);
        Assert.InRange(half.GetPixel(250, 300).Alpha, 48, 80);
    }

    [Fact]
    public void ANestedLayerStaysSharpWhenEnlarged()
    {
        Assert.Empty(WithNestedLayer("red").Build());

        using var picture = _content.Picture("Atlas/Places/room.png");
        // The red half of a 2-unit layer, enlarged to 500, must end exactly at 250. Had the layer
        // been drawn small and then stretched, the pixels on both sides of that edge would be
        // blended.
        Assert.Equal(SKColors.Red, picture.GetPixel(249, 100));
        Assert.Equal(0, picture.GetPixel(250, 100).Alpha);
    }

    [Fact]
    public void ARebuildFollowsLayersLeavesTheRestAndRemovesWhatIsGone()
    {
        WithNestedLayer("red")
            .With("art/Props/cup.svg", Square(100, Patch))
            .With("art/Old/hat.svg", Square(9, ""))
            .Build();
        // Text in place of the picture shows whether the second build writes the file: a redrawn
        // cup would replace it. This has to happen between the two builds.
        File.WriteAllText(_content.Built("Atlas/Props/cup.png"), "untouched");
        File.Delete(_content.Source("art/Old/hat.svg"));

        // Only the innermost layer's text differs, so the room must be redrawn for a change two
        // references away.
        Assert.Empty(WithNestedLayer("blue").Build());

        using var picture = _content.Picture("Atlas/Places/room.png");
        Assert.Equal(SKColors.Blue, picture.GetPixel(100, 100));
        Assert.Equal("untouched", File.ReadAllText(_content.Built("Atlas/Props/cup.png")));
        Assert.False(File.Exists(_content.Built("Atlas/Old/hat.png")));
        // The hat was the only drawing in Old, so the atlas's index must go with it.
        Assert.False(File.Exists(_content.Built("Atlas/Old.json")));
    }

    public void Dispose() => _content.Dispose();

    /// <summary>
    /// The room shows the flag, which shows the half-filled layer. Each href is relative to the
    /// drawing that holds it, hence the step up to Props from Places.
    /// </summary>
    private ContentFolder WithNestedLayer(string colour) => _content
        .With("art/Props/layers/half.svg", Square(2, $"""<rect width="1" height="2" fill="{colour}"/>"""))
        .With("art/Props/flag.svg", Square(2, """<image href="layers/half.svg"/>"""))
        .With("art/Places/room.svg", Square(500, """<image href="../Props/flag.svg" width="500" height="500"/>"""));
}
