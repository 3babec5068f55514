using SkiaSharp;

namespace Footlights.Driver.Reference;

/// <summary>
/// How a frame that the window drew compares with the reference drawing of the same scene, pixel by pixel. The window
/// puts a copy on whole pixels, up to half a pixel from where the reference draws it: so a pixel differs when a channel
/// is off by more than <see cref="Tolerance"/> from every value that the reference takes within half a pixel of it, the
/// pixel itself and its blends with its neighbours. A frame fails when more than
/// <see cref="MostDiffering"/> of its pixels differ, or when most of any block of <see cref="Block"/> pixels square does:
/// a seam or a stale half is a local fault, which the total hides on a large screen.
/// </summary>
/// <param name="Worst">The block in which the most pixels differ, in the window's pixels from the top left.</param>
public sealed record Verdict(
    string State, int Width, int Height, int Differing, double Share, PixelBlock Worst, double WorstShare, int LargestGap)
{
    public const int Tolerance = 24;
    public const double MostDiffering = 0.01;
    public const int Block = 16;
    public const double MostOfABlock = 0.5;

    public bool Passes => Share <= MostDiffering && WorstShare <= MostOfABlock;

    /// <summary>Compares two pictures of the same size, and marks each pixel that differs in <paramref name="marks"/>.</summary>
    public static Verdict Of(string state, SKPixmap drawn, SKPixmap reference, bool[] marks)
    {
        var (width, height) = (drawn.Width, drawn.Height);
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
                var gap = plain > Tolerance ? Gap(pixel, reference, b, x, y) : plain;
                largest = Math.Max(largest, gap);
                marks[i] = gap > Tolerance;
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
        var block = new PixelBlock(worstLeft, worstTop, Math.Min(Block, width - worstLeft), Math.Min(Block, height - worstTop));
        return new Verdict(state, width, height, differing, (double)differing / (width * height), block, most, largest);
    }

    public override string ToString() =>
        $"{(Passes ? "same" : "DIFFERENT")} {State} at {Width}x{Height}: {Differing} pixels differ ({Share:P2}); "
        + $"the worst block, {Worst.Width}x{Worst.Height} at ({Worst.Left}, {Worst.Top}), {WorstShare:P0}; the largest gap {LargestGap}";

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
                        + Channel(pixels[row * stride + x], shift) + Channel(pixels[row * stride + column], shift)) / 4.0;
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

/// <summary>A rectangle of the window's pixels, from the top left.</summary>
public readonly record struct PixelBlock(int Left, int Top, int Width, int Height)
{
    public SKRectI ToRect() => SKRectI.Create(Left, Top, Width, Height);
}
