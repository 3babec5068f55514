/*
 * Turns an address into a sprite, texture or clip and hands it to a callback, an Image or both.
 * Load derives a cache file from the address, Fetch reads that file or asks the network, and
 * Decode makes the asset on a background task. Load does not write downloads to the cache: that is
 * left to callers of saveCache, whose suffix and name must match those that Load derives.
 */
using Footlights.Game.Online.Transport;

namespace Footlights.Game.Online.Images;

/// <summary>Loads pictures and sounds by address, from the cache folder when a file of their name is there.</summary>
public sealed class HttpImageLoader : SingleTon<HttpImageLoader>
{
    private static string cachePath => App.Data.PathOf("Cache");

    /// <summary>Loads a sprite, a texture or a clip; a failure calls back with two nulls.</summary>
    public void LoadImg<T>(string? url, ImageLoaderType imageType, Action<T?, string?>? callback, Image? target = null)
        where T : EngineObject
    {
        if (!Enum.IsDefined(imageType))
        {
            throw new ArgumentOutOfRangeException(nameof(imageType));
        }

        // An empty address ends here without a callback, so a caller must not wait for one.
        if (!url.IsNullOrEmpty())
        {
            UiTaskRunner.Instance.Run(Load<T>(url, imageType), loaded =>
            {
                callback?.Invoke(loaded.Asset as T, loaded.Address);
                if (loaded.Asset is Sprite sprite && EngineObject.IsAlive(target))
                {
                    target.Sprite = sprite;
                }
            });
        }
    }

    /// <summary>One of the game's own sprites, or null.</summary>
    public Sprite? LoadLocalImg(string path)
    {
        try
        {
            return Sprite.Named(Path.GetFileName(path));
        }
        catch (IOException)
        {
            ZELDebug.Log("本地图片加载失败" + path);
            return null;
        }
    }

    public void LoadLocalImg(string path, Image target) => target.Sprite = LoadLocalImg(path);

    /// <summary>
    /// The suffix names both the folder and the extension: "png" and "hat" give Cache/png/hat.png.
    /// </summary>
    public void saveCache(string _suffix, string name, byte[] data)
    {
        var file = CacheFile(_suffix, name);
        OwnerOnly.Folder(Path.GetDirectoryName(file)!);
        OwnerOnly.Write(file, data);
    }

    /// <summary>The address's file name up to its first dot.</summary>
    public string CreateImgName(string url) => url.Split('/')[^1].Split('.')[0];

    // The name comes from a server, so it may not lead out of its folder.
    private static string CacheFile(string suffix, string name) =>
        Path.Combine(cachePath, Path.GetFileName(suffix), Path.GetFileName($"{name}.{suffix}"));

    private async Task<(EngineObject? Asset, string? Address)> Load<T>(string url, ImageLoaderType type)
    {
        // For a jpg, an address ending in "a/rose.v2.jpg" is looked up as Cache/jpg/rose.jpg, so
        // addresses that differ just in their folders share one cached file.
        var answer = await Fetch(url, CacheFile($"{type}", CreateImgName(url)));
        var asset = answer.IsOk ? await Background.Run(() => Decode(answer.Body, type)) : null;
        if (asset is null)
        {
            ZELDebug.Log($"{url}: {(answer.IsOk ? $"not a {type} file" : answer.Problem)}");
        }

        // A caller that asks for Texture gets it with the address it was read from, a file address
        // on a cache hit. A picture wanted as anything else becomes a sprite, paired with the
        // address passed in.
        return asset switch
        {
            null => (null, null),
            Texture when typeof(T) == typeof(Texture) => (asset, answer.Url),
            Texture texture => (Sprite.From(texture), url),
            _ => (asset, url),
        };
    }

    private static Task<HttpAnswer> Fetch(string url, string cacheFile)
    {
        if (!File.Exists(cacheFile))
        {
            return Http.Get(url);
        }

        var address = "file:///" + cacheFile;
        ZELDebug.Log($"Tzb image filename = {Path.GetFileName(cacheFile)}已经缓存了 targetUrl=={address}");
        return Background.Run(() =>
        {
            // The file can vanish or be locked after the check above; that becomes an answer with
            // code 0 and the error's message.
            try
            {
                return new HttpAnswer(address, NetworkImp.SUCCESS_CODE, File.ReadAllBytes(cacheFile));
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                return new HttpAnswer(address, 0, [], error.Message);
            }
        });
    }

    private static EngineObject? Decode(byte[] file, ImageLoaderType type) =>
        type == ImageLoaderType.wav ? AudioClip.DecodeWav(file) : Texture.Decode(file);
}
