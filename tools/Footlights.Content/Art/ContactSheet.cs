/*
 * Draws many SVG files into one bitmap, each in a cell with its file name beneath. Render expands
 * the paths to files, loads them all, and has ChooseGrid pick the columns and the cell size from
 * their shapes. Each drawing is then scaled by Fit and placed by DrawCell in the order of the
 * files. The caller owns the bitmap that comes back.
 */
using SkiaSharp;

namespace Footlights.Content.Art;

/// <summary>Lays drawings out in a labelled grid, to be looked over together.</summary>
public static class ContactSheet
{
    private const int SheetWidth = 1800;
    private const int SheetHeight = 1400;
    private const int Gap = 12;
    private const int LabelHeight = 24;
    private const float MaxScale = 2;

    // Mid tones, on which both white icons and dark outlines show.
    private static readonly SKColor Ground = new(0x2b, 0x27, 0x48);
    private static readonly SKColor CellGround = new(0x8a, 0x85, 0xa0);

    /// <summary>Draws the given SVG files, and those directly in the given folders.</summary>
    public static SKBitmap Render(IEnumerable<string> paths)
    {
        string[] files = [.. paths.SelectMany(FilesAt)];
        Drawing[] drawings = [.. files.Select(Drawing.Load)];
        var (columns, cell) = ChooseGrid(drawings);
        // Nothing is drawn until the loop below asks for pictures. AsOrdered keeps them in step
        // with files, from which the loop takes each label by index.
        var pictures = drawings.AsParallel().AsOrdered().Select(drawing => drawing.Render(Fit(drawing, cell)));

        var pitch = new SKSizeI(cell.Width + Gap, cell.Height + LabelHeight + Gap);
        // Rounds up, so 7 files in 3 columns take (7 + 2) / 3 = 3 rows.
        var rows = (files.Length + columns - 1) / columns;
        var sheet = new SKBitmap(columns * pitch.Width + Gap, rows * pitch.Height + Gap);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(Ground);
        foreach (var (index, picture) in pictures.Index())
        {
            var corner = new SKPoint(Gap + index % columns * pitch.Width, Gap + index / columns * pitch.Height);
            DrawCell(canvas, SKRect.Create(corner, cell), picture, Path.GetFileNameWithoutExtension(files[index]));
            picture.Dispose();
        }

        return sheet;
    }

    private static IEnumerable<string> FilesAt(string path) =>
        Directory.Exists(path) ? Directory.GetFiles(path, "*.svg").Order(StringComparer.Ordinal) : [path];

    private static float Fit(Drawing drawing, SKSizeI cell) =>
        Math.Min(MaxScale, Math.Min((float)cell.Width / drawing.Width, (float)cell.Height / drawing.Height));

    // Cells take the shape of the average drawing, in as many columns as fill the sheet evenly.
    private static (int Columns, SKSizeI Cell) ChooseGrid(Drawing[] drawings)
    {
        var aspect = drawings.Select(drawing => (double)drawing.Height / drawing.Width).DefaultIfEmpty(1).Average();
        // With c columns, a cell is SheetWidth / c wide and aspect times that high, and n / c rows
        // of them fill SheetHeight when c² = n × aspect × SheetWidth / SheetHeight. Twelve square
        // drawings give √15.4, rounded up to 4.
        var wanted = (int)Math.Ceiling(Math.Sqrt(drawings.Length * aspect * SheetWidth / SheetHeight));
        var columns = Math.Max(1, Math.Min(wanted, drawings.Length));
        var widest = drawings.Select(drawing => drawing.Width).DefaultIfEmpty(1).Max() * MaxScale;
        // A cell is no wider than its column's share, no taller than the sheet, and no wider than
        // the widest drawing at MaxScale, past which no picture would grow.
        var width = Math.Min(Math.Min(SheetWidth / columns - Gap, SheetHeight / aspect), widest);
        return (columns, new SKSizeI((int)width, (int)(width * aspect)));
    }

    private static void DrawCell(SKCanvas canvas, SKRect cell, SKBitmap picture, string label)
    {
        using var paint = new SKPaint { Color = CellGround };
        canvas.DrawRect(cell, paint);
        using var image = SKImage.FromBitmap(picture);
        var corner = new SKPointI((int)cell.MidX - picture.Width / 2, (int)cell.MidY - picture.Height / 2);
        canvas.DrawImage(image, corner, SKSamplingOptions.Default);

        using var font = new SKFont(SKTypeface.Default, 16);
        // Shrinks only a label wider than its cell: one 200 wide in a cell of 100 drops from 16 to
        // 8.
        font.Size *= Math.Min(1, cell.Width / font.MeasureText(label));
        paint.Color = SKColors.White;
        canvas.DrawText(label, cell.MidX, cell.Bottom + LabelHeight - 6, SKTextAlign.Center, font, paint);
    }
}
