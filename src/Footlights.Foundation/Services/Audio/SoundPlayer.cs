/*
 * Plays sounds side by side, with one AudioPlayData slot for each AudioSource. Play reserves a
 * slot and starts the load, and OnLoaded fills and starts that same slot when the clip arrives.
 * The slot's State links the two steps.
 */
namespace Footlights.Foundation.Services.Audio;

/// <summary>The sound channels. A sound that finds them all busy is dropped.</summary>
internal sealed class SoundPlayer(LoaderBase<AudioClip> loader, AudioMixerGroup mixerGroup, AudioSource[] sources)
{
    public const string TAG = "SoundPlayer";

    private readonly List<AudioPlayData> PlayData =
        [.. Guard.NotNull(sources).Select(source => new AudioPlayData(source, Guard.NotNull(mixerGroup)))];

    public void Play(AudioInfo audioInfo)
    {
        if (!audioInfo.IsValid)
        {
            LogJar.Error(TAG, "Play(), argument not valid:audioInfo.");
            return;
        }

        // A loading slot is not playing yet, so IsPlaying alone would give it to a second sound.
        if (PlayData.Find(slot => !slot.IsPlaying && slot.State != AudioPlayState.Loading) is not { } free)
        {
            LogJar.Error(TAG, "Play(), no free AudioSource.");
            return;
        }

        free.Reset(loader);
        // Set before LoadAsync, since a callback that came at once would otherwise have its
        // LoadFinish overwritten.
        free.State = AudioPlayState.Loading;
        loader.LoadAsync(audioInfo.Name, result => OnLoaded(free, audioInfo, result));
    }

    public void Stop() => PlayData.ForEach(slot => slot.Stop());

    public void ReleaseFinished()
    {
        foreach (var slot in PlayData.Where(slot => slot.IsValid && !slot.IsPlaying))
        {
            slot.Reset(loader);
        }
    }

    public void Reset() => PlayData.ForEach(slot => slot.Reset(loader));

    private static void OnLoaded(AudioPlayData slot, AudioInfo audioInfo, AssetResult<AudioClip> result)
    {
        // Set before the error check, so that a failed load gives the slot back too.
        slot.State = AudioPlayState.LoadFinish;
        if (result.IsError)
        {
            LogJar.Error(TAG, "Play(), load music error:{0}", result.Error);
            return;
        }

        slot.SetInfoAndAudio(audioInfo, result.Data);
        slot.Play();
    }
}
