/*
 * Saves photos to the device's picture folder through native calls. A caller checks MayWrite first
 * and, if refused, calls AskToWrite instead of Save. Save encodes the photo, writes it under a
 * free name and then has the media scanner pick the file up.
 */
using Footlights.Foundation.NativeBridge;

namespace Footlights.Game.MiniGames.Photos;

/// <summary>The device's pictures, reached through the native layer.</summary>
public static class PhotoGallery
{
    private const string TAG = "PhotoGallery";
    private const string ProductName = "Footlights";
    private const string WriteStorage = "android.permission.WRITE_EXTERNAL_STORAGE";
    private const int NumbersADay = 999;

    private static readonly NativeClass Util = new("com.corvid.CorvidUtil");
    private static readonly NativeClass Scanner = new("android.media.MediaScannerConnection");

    public static string? GetPhotoPath() => Util.Call<string>("PhotoPath");

    public static bool HasPermission(string permission) =>
        Util.Call<bool>("HasPermission", NativeClass.CurrentActivity, permission);

    public static bool MayWrite()
    {
        LogJar.Debug(TAG, "check {0}", WriteStorage);
        return HasPermission(WriteStorage);
    }

    /// <summary>
    /// Only sends the request and brings back no answer, so the press that led here saves nothing.
    /// </summary>
    public static void AskToWrite()
    {
        LogJar.Debug(TAG, "request {0}", WriteStorage);
        NativeClass.CurrentActivity.Call("requestPermissions", WriteStorage);
    }

    /// <summary>Adds the photo to the gallery as a PNG file.</summary>
    public static async Task Save(Texture photo)
    {
        var directory = GetPhotoPath();
        if (directory.IsNullOrEmpty())
        {
            // GroupPhotoResultWidget catches this and tells the player that saving failed.
            throw new IOException("get android photo path failed");
        }

        LogJar.Debug(TAG, "PhotoPath:{0}", directory);
        var folder = Path.Combine(directory, ProductName);
        CommonExt.CreateDir(folder);
        LogJar.Debug(TAG, "after CreateDir");

        var png = await Background.Run(photo.EncodePng);
        LogJar.Debug(TAG, "after png");

        var path = Write(png, folder, Time.LocalNow, App.Random.Next(NumbersADay));
        LogJar.Debug(TAG, "after write");
        await Wait.NextFrame();

        // Write has closed the file by now, so the scanner meets a complete picture.
        Scanner.Call("scanFile", NativeClass.CurrentActivity, path);
        LogJar.Debug(TAG, "after scan");
    }

    /// <summary>Writes a file named for the day and the first unused number from the given one on.</summary>
    /// <returns>The file's path.</returns>
    public static string Write(byte[] png, string folder, DateTimeOffset day, int number)
    {
        // Numbers wrap round, so each of the 999 is tried once: on 5 March from 998, the names end
        // in 35998, then 350, 351 and so on up to 35997.
        var path = Enumerable.Range(number, NumbersADay)
            .Select(next => Path.Combine(folder, $"{ProductName}{day:Md}{next % NumbersADay}.png"))
            .FirstOrDefault(candidate => !Path.Exists(candidate))
            ?? throw new IOException($"Every name for today's photos is taken in {folder}.");
        // CreateNew throws if the name was taken since the check, rather than overwrite a picture.
        using var file = new FileStream(path, FileMode.CreateNew);
        file.Write(png);
        return path;
    }
}
