using System.Buffers.Binary;

namespace Footlights.Content.Art;

/// <summary>
/// A macOS app's icon file: a drawing rendered at the sizes that the Finder and the Dock show, each as a PNG under the
/// four-letter type of its size, after a header of the whole file's length. Numbers are big-endian.
/// </summary>
public static class AppleIcon
{
    private static readonly (string Type, int Size)[] Sizes =
        [("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024)];

    public static void Save(Drawing drawing, string file)
    {
        var entries = Sizes.Select(entry =>
        {
            using var bitmap = drawing.Render((float)entry.Size / drawing.Width);
            using var pixels = bitmap.PeekPixels();
            return (entry.Type, Png: Png.Encode(pixels));
        }).ToArray();

        using var icon = new MemoryStream();
        Write(icon, "icns", 8 + entries.Sum(entry => 8 + entry.Png.Length));
        foreach (var (type, png) in entries)
        {
            Write(icon, type, 8 + png.Length);
            icon.Write(png);
        }

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, icon.ToArray());
    }

    private static void Write(Stream icon, string type, int length)
    {
        Span<byte> header = stackalloc byte[8];
        System.Text.Encoding.ASCII.GetBytes(type, header);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], length);
        icon.Write(header);
    }
}
