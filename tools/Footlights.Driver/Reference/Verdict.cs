using System.Text.Json.Serialization;
using SkiaSharp;

namespace Footlights.Driver.Reference;

/// <summary>
/// How a picture that the window's renderer drew compares with another of the same scene, pixel by pixel, as strictly
/// as their sources allow.
/// <para>
/// Against the same renderer's whole redraw (<see cref="Standard.Redraw"/>), from the same copies at the same moment,
/// only the parts of the screen drawn again differ: a pixel differs when a channel is off by more than
/// <see cref="RedrawTolerance"/>, and a single one fails the frame, as a stale row or a seam would.
/// </para>
/// <para>
/// Against the reference drawing (<see cref="Standard.Reference"/>), the window puts a copy on whole pixels, up to half
/// a pixel from where the reference draws it: so a pixel differs when a channel is off by more than
/// <see cref="Tolerance"/> from every value that the reference takes within half a pixel of it, the pixel itself and
/// its blends with its neighbours. It fails when more than <see cref="MostDiffering"/> of its pixels differ, or when
/// most of any block of <see cref="Block"/> pixels square does: a wrong or halved picture is a local fault, which the
/// total hides on a large screen. Nor may more than <see cref="MostOfAText"/> of any text's rectangle differ: a label
/// is smaller than the totals notice, and a label that vanishes, or comes out in another colour, is the wrong words.
/// </para>
/// <para>
/// The window's own picture, which keeps of each frame only the rectangles that the frame reported as changed, must
/// equal the frame exactly (<see cref="Standard.Window"/>).
/// </para>
/// </summary>
/// <param name="Worst">The block in which the most pixels differ, in the window's pixels from the top left.</param>
/// <param name="Text">Against the reference, the text in view whose rectangle differs most, if any is.</param>
public sealed record Verdict(
    string State, Standard Against, int Width, int Height, int Differing, double Share, PixelBlock Worst,
    double WorstShare, int LargestGap, string? Text = null, double TextShare = 0)
{
    // Drawn under a clip of several parts, the smoothed edge of a turned shape, or a picture blended through its mask,
    // may come out a level apart from the same drawn under the whole screen's: the wheel's spokes, the scratch card.
    public const int RedrawTolerance = 1;
    public const int Tolerance = 24;
    public const double MostDiffering = 0.01;
    public const int Block = 16;
    public const double MostOfABlock = 0.5;
    public const double MostOfAText = 0.05;

    public bool Passes => Against != Standard.Reference
        ? Differing == 0
        : Share <= MostDiffering && WorstShare <= MostOfABlock && TextShare <= MostOfAText;

    /// <summary>
    /// Compares two pictures of the same size, and marks each pixel that differs in <paramref name="marks"/>.
    /// </summary>
    /// <param name="texts">Against the reference, the texts in view, each of whose rectangles is judged alone.</param>
    public static Verdict Of(
        string state, Standard against, SKPixmap drawn, SKPixmap reference, bool[] marks,
        IReadOnlyList<TextPlace>? texts = null)
    {
        var tolerance = against switch
        {
            Standard.Window => 0,
            Standard.Reference => Tolerance,
            _ => RedrawTolerance,
        };
        var (width, height) = (drawn.Width, drawn.Height);
        if (against != Standard.Reference && AreIdentical(drawn, reference))
        {
            // Most frames equal their redraws byte for byte, which is quicker to see than pixel by pixel.
            return new Verdict(state, against, width, height, 0, 0, new PixelBlock(0, 0, Math.Min(Block, width),
                Math.Min(Block, height)), 0, 0);
        }

        var a = drawn.GetPixelSpan<uint>();
        var b = reference.GetPixelSpan<uint>();
        var (blocksAcross, blocksDown) = ((width + Block - 1) / Block, (height + Block - 1) / Block);
        var inBlocks = new int[blocksAcross * blocksDown];
        var (differing, largest) = (0, 0);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var i = y * width + x;
                var pixel = a[y * drawn.RowBytes / 4 + x];
                var plain = Gap(pixel, b[y * reference.RowBytes / 4 + x]);
                var gap = plain > tolerance && against == Standard.Reference ? Gap(pixel, reference, b, x, y) : plain;
                largest = Math.Max(largest, gap);
                marks[i] = gap > tolerance;
                if (marks[i])
                {
                    differing++;
                    inBlocks[y / Block * blocksAcross + x / Block]++;
                }
            }
        }

        var (worst, most) = (0, -1.0);
        for (var i = 0; i < inBlocks.Length; i++)
        {
            var (left, top) = (i % blocksAcross * Block, i / blocksAcross * Block);
            var area = Math.Min(Block, width - left) * Math.Min(Block, height - top);
            if ((double)inBlocks[i] / area > most)
            {
                (worst, most) = (i, (double)inBlocks[i] / area);
            }
        }

        var (worstLeft, worstTop) = (worst % blocksAcross * Block, worst / blocksAcross * Block);
        var block = new PixelBlock(
            worstLeft, worstTop, Math.Min(Block, width - worstLeft), Math.Min(Block, height - worstTop));
        var (text, textShare) = MostDifferingText(texts ?? [], marks, width, height);
        return new Verdict(
            state, against, width, height, differing, (double)differing / (width * height), block, most, largest, text,
            textShare);
    }

    // The share of each text's rectangle that differs, and the text of the largest.
    private static (string? Text, double Share) MostDifferingText(
        IReadOnlyList<TextPlace> texts, bool[] marks, int width, int height)
    {
        var (worst, most) = ((string?)null, 0.0);
        foreach (var text in texts)
        {
            var area = SKRectI.Intersect(text.Pixels, SKRectI.Create(width, height));
            if (area.IsEmpty)
            {
                continue;
            }

            var differing = 0;
            for (var y = area.Top; y < area.Bottom; y++)
            {
                differing += marks.AsSpan(y * width + area.Left, area.Width).Count(true);
            }

            var share = (double)differing / (area.Width * area.Height);
            if (share > most)
            {
                (worst, most) = (text.Words, share);
            }
        }

        return (worst, most);
    }

    public override string ToString() =>
        $"{(Passes ? "the same as" : "DIFFERENT from")} {Named(Against)}: "
        + $"{Differing} pixels differ ({Share:P2}); the worst block, {Worst.Width}x{Worst.Height} "
        + $"at ({Worst.Left}, {Worst.Top}), "
        + $"{WorstShare:P0}; the largest gap {LargestGap}"
        + (Text is null ? "" : $"; of a text, most in “{Text}” ({TextShare:P0})");

    private static string Named(Standard standard) => standard switch
    {
        Standard.Redraw => "its whole redraw",
        Standard.Fresh => "its redraw from fresh copies",
        Standard.Window => "the frame",
        _ => "the reference drawing",
    };

    private static bool AreIdentical(SKPixmap one, SKPixmap other)
    {
        var a = one.GetPixelSpan();
        var b = other.GetPixelSpan();
        var row = one.Width * 4;
        for (var y = 0; y < one.Height; y++)
        {
            if (!a.Slice(y * one.RowBytes, row).SequenceEqual(b.Slice(y * other.RowBytes, row)))
            {
                return false;
            }
        }

        return true;
    }

    // How far a channel of the pixel drawn lies outside the values that the reference takes within half a pixel of it.
    private static int Gap(uint drawn, SKPixmap reference, ReadOnlySpan<uint> pixels, int x, int y)
    {
        var stride = reference.RowBytes / 4;
        var most = 0;
        for (var shift = 0; shift < 32; shift += 8)
        {
            var (low, high) = (double.MaxValue, double.MinValue);
            for (var dy = -1; dy <= 1; dy++)
            {
                var row = Math.Clamp(y + dy, 0, reference.Height - 1);
                for (var dx = -1; dx <= 1; dx++)
                {
                    // Half a pixel off, the reference is the average of its pixel and those toward the offset.
                    var column = Math.Clamp(x + dx, 0, reference.Width - 1);
                    var blend = (Channel(pixels[y * stride + x], shift) + Channel(pixels[y * stride + column], shift)
                        + Channel(pixels[row * stride + x], shift) + Channel(pixels[row * stride + column], shift))
                        / 4.0;
                    (low, high) = (Math.Min(low, blend), Math.Max(high, blend));
                }
            }

            var value = Channel(drawn, shift);
            most = Math.Max(most, (int)Math.Ceiling(Math.Max(low - value, value - high)));
        }

        return most;
    }

    // The largest difference of any channel, which no neighbour can make larger.
    private static int Gap(uint one, uint other)
    {
        var most = 0;
        for (var shift = 0; shift < 32; shift += 8)
        {
            most = Math.Max(most, Math.Abs(Channel(one, shift) - Channel(other, shift)));
        }

        return most;
    }

    private static int Channel(uint pixel, int shift) => (int)(pixel >> shift & 0xff);
}

/// <summary>What a picture is compared with.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<Standard>))]
public enum Standard
{
    /// <summary>
    /// The whole screen drawn again by the window's renderer, from the same copies, reusing no pixels.
    /// </summary>
    Redraw,

    /// <summary>The whole screen drawn again by the window's renderer, each copy made afresh from its art.</summary>
    Fresh,

    /// <summary>What the frame drew, which the window shows once it has been handed what changed.</summary>
    Window,

    /// <summary>The reference drawing, straight from each picture's file.</summary>
    Reference,
}

/// <summary>A rectangle of the window's pixels, from the top left.</summary>
public readonly record struct PixelBlock(int Left, int Top, int Width, int Height)
{
    public SKRectI ToRect() => SKRectI.Create(Left, Top, Width, Height);
}
