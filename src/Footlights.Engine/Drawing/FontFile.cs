using System.Runtime.InteropServices;
using SkiaSharp;

namespace Footlights.Engine.Drawing;

/// <summary>
/// Reads a typeface from its file as glyphs are needed. Opened by the system's font manager, a typeface maps its file,
/// and every page that a glyph touches stays resident: several megabytes a face for Chinese text. Read through a
/// stream, only the tables that the glyphs need are held. Only fontconfig tells where a face's file is; elsewhere, or
/// when it disagrees with the font manager, the mapped typeface serves.
/// </summary>
internal static class FontFile
{
    private const string Library = "libfontconfig.so.1";
    private const int Matched = 0;

    private static bool _isMissing = !OperatingSystem.IsLinux();

    public static SKTypeface Streamed(SKTypeface mapped)
    {
        using var data = mapped.OpenStream(out var index);
        if (data is null || Locate(mapped) is not { } file || file.Index != index
            || new FileInfo(file.Path).Length != data.Length)
        {
            return mapped;
        }

        var streamed = SKFontManager.Default.CreateTypeface(new SKFileStream(file.Path), index);
        if (streamed is null || streamed.FamilyName != mapped.FamilyName)
        {
            streamed?.Dispose();
            return mapped;
        }

        mapped.Dispose();
        return streamed;
    }

    private static (string Path, int Index)? Locate(SKTypeface face)
    {
        if (_isMissing)
        {
            return null;
        }

        try
        {
            return Match(face);
        }
        catch (Exception problem) when (problem is DllNotFoundException or EntryPointNotFoundException)
        {
            _isMissing = true;
            return null;
        }
    }

    private static (string Path, int Index)? Match(SKTypeface face)
    {
        var pattern = FcPatternCreate();
        try
        {
            FcPatternAddString(pattern, "family", face.FamilyName);
            FcPatternAddInteger(pattern, "weight", Weight(face.FontStyle.Weight));
            FcPatternAddInteger(pattern, "slant", face.FontStyle.Slant == SKFontStyleSlant.Upright ? 0 : 100);
            FcConfigSubstitute(IntPtr.Zero, pattern, 0);
            FcDefaultSubstitute(pattern);
            var match = FcFontMatch(IntPtr.Zero, pattern, out _);
            if (match == IntPtr.Zero)
            {
                return null;
            }

            try
            {
                return FcPatternGetString(match, "file", 0, out var path) == Matched
                    && FcPatternGetInteger(match, "index", 0, out var index) == Matched
                    && Marshal.PtrToStringUTF8(path) is { } file
                        ? (file, index)
                        : null;
            }
            finally
            {
                FcPatternDestroy(match);
            }
        }
        finally
        {
            FcPatternDestroy(pattern);
        }
    }

    // fontconfig weighs from 0 to 210 where the font manager weighs from 100 to 1000: regular is 80 against
    // 400, bold 200 against 700.
    private static int Weight(int weight) => weight switch
    {
        <= 400 => 80,
        <= 500 => 100,
        <= 600 => 180,
        <= 700 => 200,
        <= 800 => 205,
        _ => 210,
    };

    [DllImport(Library)]
    private static extern IntPtr FcPatternCreate();

    [DllImport(Library)]
    private static extern void FcPatternDestroy(IntPtr pattern);

    [DllImport(Library)]
    private static extern int FcPatternAddString(
        IntPtr pattern,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string name,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string value);

    [DllImport(Library)]
    private static extern int FcPatternAddInteger(
        IntPtr pattern, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, int value);

    [DllImport(Library)]
    private static extern int FcConfigSubstitute(IntPtr config, IntPtr pattern, int kind);

    [DllImport(Library)]
    private static extern void FcDefaultSubstitute(IntPtr pattern);

    [DllImport(Library)]
    private static extern IntPtr FcFontMatch(IntPtr config, IntPtr pattern, out int result);

    [DllImport(Library)]
    private static extern int FcPatternGetString(
        IntPtr pattern, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, int n, out IntPtr value);

    [DllImport(Library)]
    private static extern int FcPatternGetInteger(
        IntPtr pattern, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, int n, out int value);
}
