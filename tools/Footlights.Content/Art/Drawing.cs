/*
 * Loads an SVG, checks it, and folds every linked image into its markup as a data URI, so that
 * Render needs no other file. The constructor does all the reading: it takes the size and border,
 * has Lettering check the words, then calls Embed, which builds a Drawing for each layer and so
 * recurses through layers of layers. The referrers passed down are the files on the way to this
 * one, and they stop a layer from containing itself. Problems surface as a ContentException with
 * the file and line.
 */
using System.Globalization;
using System.Text;
using System.Xml;
using System.Xml.Linq;
using Footlights.Content.Pipeline;
using SkiaSharp;
using Svg.Skia;

namespace Footlights.Content.Art;

/// <summary>An SVG file with all its layers embedded, so that its markup alone decides its look.</summary>
public sealed class Drawing
{
    private static readonly XName LinkHref = XName.Get("href", "http://www.w3.org/1999/xlink");

    private readonly string _file;

    private Drawing(string file, string[] referrers)
    {
        _file = file;
        var root = Parse(file);
        Width = ReadLength(root, "width");
        Height = ReadLength(root, "height");
        // The size has to be read before this, since ReadBorder checks the edges against Width and
        // Height.
        Border = ReadBorder(root);
        Lettering.Check(file, root);
        // Without a viewBox, a drawing embedded as a layer at another size would be cropped or
        // padded rather than scaled.
        if (root.Attribute("viewBox") is null)
        {
            root.SetAttributeValue("viewBox", $"0 0 {Width} {Height}");
        }

        // Embed changes only attributes, so the tree can be walked while it runs.
        foreach (var image in root.Descendants().Where(element => element.Name.LocalName == "image"))
        {
            Embed(image, [.. referrers, file]);
        }

        Markup = root.ToString(SaveOptions.DisableFormatting);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The nine-slice border: left, top, right, bottom.</summary>
    public int[] Border { get; }

    public string Markup { get; }

    /// <summary>
    /// The path is made full because Embed resolves links from its folder and compares full paths
    /// to find loops.
    /// </summary>
    public static Drawing Load(string file) => new(Path.GetFullPath(file), []);

    /// <summary>Draws it on a clear ground, at so many pixels a unit; only the area given, if any, in units.</summary>
    public SKBitmap Render(float scale, SKRectI? area = null)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(Markup) ?? throw new ContentException(_file, 1, "this SVG cannot be drawn");
        var drawn = area ?? SKRectI.Create(Width, Height);
        // Rounds up so that a part of a pixel at the edge is kept: 101 units at half scale take 51
        // pixels.
        var size = new SKSizeI((int)MathF.Ceiling(drawn.Width * scale), (int)MathF.Ceiling(drawn.Height * scale));
        var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(scale);
        // Coming after Scale, this shift is in units, and it brings the area's top left corner to
        // the bitmap's origin.
        canvas.Translate(-drawn.Left, -drawn.Top);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    private static XElement Parse(string file)
    {
        try
        {
            return XElement.Load(file, LoadOptions.SetLineInfo);
        }
        catch (XmlException exception)
        {
            throw new ContentException(file, Math.Max(1, exception.LineNumber), $"malformed SVG: {exception.Message}");
        }
        catch (IOException exception)
        {
            throw new ContentException(file, 1, exception.Message);
        }
    }

    private void Embed(XElement image, string[] referrers)
    {
        var href = image.Attribute("href") ?? image.Attribute(LinkHref);
        if (href is null || href.Value.StartsWith("data:", StringComparison.Ordinal))
        {
            return;
        }

        var path = Path.GetFullPath(href.Value, Path.GetDirectoryName(_file)!);
        if (!File.Exists(path))
        {
            throw ProblemAt(image, $"there is no layer \"{href.Value}\"");
        }

        // The referrers include this file, so a drawing that links to itself is caught as well as
        // a longer loop. If A links to B and B to A, B finds A in [A, B]; without this the loading
        // would never end. Two links to the same layer side by side are allowed.
        if (referrers.Contains(path))
        {
            throw ProblemAt(image, $"the layer \"{href.Value}\" contains itself");
        }

        var layer = new Drawing(path, referrers);
        href.Value = $"data:image/svg+xml;base64,{Convert.ToBase64String(Encoding.UTF8.GetBytes(layer.Markup))}";
        // A size given on the image, even one side of it, is left alone.
        if (image.Attribute("width") is null && image.Attribute("height") is null)
        {
            image.SetAttributeValue("width", layer.Width);
            image.SetAttributeValue("height", layer.Height);
        }
    }

    /// <summary>
    /// A fraction rounds up, so "12.5px" gives 13. A missing length, zero or a percentage is
    /// refused.
    /// </summary>
    private int ReadLength(XElement root, string name) =>
        float.TryParse(root.Attribute(name)?.Value.Replace("px", ""), CultureInfo.InvariantCulture, out var length)
        && length > 0
            ? (int)MathF.Ceiling(length)
            : throw ProblemAt(root, $"the root element needs a {name} in design units");

    private int[] ReadBorder(XElement root)
    {
        // An edge that is not a whole number becomes -1, which the pattern below refuses along
        // with any count but four. At a width of 100, "60 0 50 0" fails too, as 60 + 50 leaves no
        // middle.
        int[] border =
        [
            .. (root.Attribute("data-border")?.Value ?? "0 0 0 0")
                .Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(edge => int.TryParse(edge, out var units) ? units : -1),
        ];
        return border is [>= 0 and var left, >= 0 and var top, >= 0 and var right, >= 0 and var bottom]
            && left + right <= Width
            && top + bottom <= Height
                ? border
                : throw ProblemAt(root, "data-border needs four whole numbers that fit: left top right bottom");
    }

    private ContentException ProblemAt(IXmlLineInfo element, string reason) => new(_file, element.LineNumber, reason);
}
