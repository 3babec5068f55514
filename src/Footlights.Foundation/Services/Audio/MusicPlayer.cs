/*
 * Plays one piece at a time through a single AudioSource. Play either restarts the piece already
 * held or hands a new one to Load, and the loader's callback, OnLoadingCompleted, swaps it in.
 * LoadingAudioInfo names the piece on its way, and _isStopped carries a Stop or Resume made
 * meanwhile over to that callback.
 */
namespace Footlights.Foundation.Services.Audio;

/// <summary>The one music channel. The old piece plays on until the new one has loaded.</summary>
internal sealed class MusicPlayer(
    CancelAbleLoaderBase<AudioClip> loader, AudioMixerGroup mixerGroup, AudioSource source)
{
    public const string TAG = "MusicPlayer";

    private readonly AudioPlayData PlayData = new(source, Guard.NotNull(mixerGroup));
    private AudioInfo LoadingAudioInfo;
    /// <summary>
    /// After a failure LoadingAudioInfo keeps its value, so this flag is what lets Play ask for the
    /// same piece again.
    /// </summary>
    private bool _hasLoadFailed;
    private bool _isStopped;

    public void Play(AudioInfo audioInfo)
    {
        if (!audioInfo.IsValid)
        {
            LogJar.Error(TAG, "Play(), argument not valid:audioInfo.");
            return;
        }

        _isStopped = false;
        if (!LoadingAudioInfo.IsValid && audioInfo == PlayData.Info)
        {
            if (!PlayData.IsPlaying)
            {
                PlayData.Play();
            }
        }
        else if (audioInfo != LoadingAudioInfo || _hasLoadFailed)
        {
            Load(audioInfo);
        }
    }

    /// <summary>Also silences a piece that is still loading, which then waits in the channel.</summary>
    public void Stop()
    {
        _isStopped = true;
        PlayData.Stop();
    }

    public void Resume()
    {
        _isStopped = false;
        PlayData.Play();
    }

    public void Reset() => PlayData.Reset(loader);

    private void Load(AudioInfo audioInfo)
    {
        if (LoadingAudioInfo.IsValid)
        {
            // OnLoadingCompleted files a clip under whatever LoadingAudioInfo holds by then, so a
            // superseded load must not call back.
            loader.Cancel(LoadingAudioInfo.Name, OnLoadingCompleted);
        }

        (LoadingAudioInfo, _hasLoadFailed) = (audioInfo, false);
        loader.LoadAsync(audioInfo.Name, OnLoadingCompleted);
    }

    private void OnLoadingCompleted(AssetResult<AudioClip> result)
    {
        if (result.IsError)
        {
            _hasLoadFailed = true;
            LogJar.Error(TAG, "Play(), load music error:{0}", result.Error);
            return;
        }

        // Must come before SetInfoAndAudio, or it would reset the new piece rather than the old.
        Reset();
        PlayData.SetInfoAndAudio(LoadingAudioInfo, result.Data);
        LoadingAudioInfo = AudioInfo.CreateInvalid();
        if (!_isStopped)
        {
            PlayData.Play();
        }
    }
}
