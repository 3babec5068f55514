/*
 * Downloads the listed thumbnails into a dictionary that outlives the run. UpdateURLList starts
 * DownloadAll, which calls StartNext once a frame, and Land takes each answer. They share
 * _inFlight: StartNext raises it, Land lowers it, and the run ends when it is zero and the queue
 * is empty.
 */
using Footlights.Game.Online;
using Footlights.Game.Online.Images;

namespace Footlights.Game.TestScenes.Business;

// The download queue: a few pictures in flight, at most one started in a frame, and none tried twice in a run.
public sealed partial class PropsResourceManage
{
    private const int MaxDownloadThread = 2;

    private readonly Dictionary<string, Sprite> PropsThumbnailDic = [];
    private List<string> PropThumbnailDownloadUrls = [];
    private int _inFlight;

    public bool IsDownloading { get; set; }

    private void UpdateURLList(Action<Dictionary<string, Sprite>> complete, Action<int> error)
    {
        if (IsDownloading)
        {
            return;
        }

        if (PropThumbnailDownloadUrls.Count == 0)
        {
            error(NothingToDownload);
            return;
        }

        // The run works on its own copy, so a later change to the address list does not reach it.
        DownloadAll(new Queue<string>(PropThumbnailDownloadUrls), complete).Forget();
    }

    private async Task DownloadAll(Queue<string> queue, Action<Dictionary<string, Sprite>> complete)
    {
        IsDownloading = true;
        while (queue.Count + _inFlight > 0)
        {
            StartNext(queue);
            await Wait.NextFrame(this);
        }

        IsDownloading = false;
        complete(PropsThumbnailDic);
    }

    private void StartNext(Queue<string> queue)
    {
        // An address that already has a picture is skipped at no cost in slots or frames. With
        // three new ones, two frames start two, and the third waits for a landing.
        while (_inFlight < MaxDownloadThread && queue.TryDequeue(out var url))
        {
            if (!PropsThumbnailDic.ContainsKey(url))
            {
                _inFlight++;
                HttpImageLoader.Instance.LoadImg<Sprite>(
                    url, ImageLoaderType.png, (sprite, from) => Land(url, sprite, from));
                return;
            }
        }
    }

    private void Land(string url, Sprite? sprite, string? from)
    {
        // Lowered before the checks, because a failed picture must free its slot too; otherwise
        // DownloadAll would wait for ever.
        _inFlight--;
        if (sprite is null || from != url || !PropsThumbnailDic.TryAdd(url, sprite))
        {
            ZELDebug.Log($"The download failed: {url}");
        }
    }
}
