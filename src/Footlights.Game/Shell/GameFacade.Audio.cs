/*
 * Finds the row for a key in the music table and hands its clip, volume and channel to the
 * AudioManager. PlayAudio by name goes through AudioNameByKey to PlayAudio by row, which tests the
 * sound switch again for callers that bring a row of their own.
 */
using Footlights.Foundation.Services.Audio;
using Footlights.Game.Shell.GameSettings;
using Footlights.Game.Shell.Login;

namespace Footlights.Game.Shell;

// Music and sound effects by their key in the music table. The sound switch silences both.
public sealed partial class GameFacade
{
    public void PlayAudio(string name)
    {
        // The switch is tested first, so while sound is off no key is looked up and a missing one
        // isn't logged.
        if (GameGlobalSettings.SoundOn() && AudioNameByKey(name) is { } row)
        {
            PlayAudio(row);
        }
    }

    public void PlayAudio(AudioDataItem? data)
    {
        if (!GameGlobalSettings.SoundOn())
        {
            return;
        }

        if (data is null)
        {
            LogJar.Error(TAG, "PlayAudio() data = null!");
            return;
        }

        var isMusic = data.MusicType == AudioDataItem.Music;
        AudioManager.Instance.PlayAudio(new AudioInfo(data.MusicName, data.Volume, isMusic));
    }

    public AudioDataItem? AudioNameByKey(string key)
    {
        if (TableManager.GetTable<AudioDataTable>() is not { } table)
        {
            LogJar.Error(TAG, "PlayAudio() Load file failed:{0}", key);
            return null;
        }

        var row = table.GetValue(key);
        if (row is null)
        {
            LogJar.Error(TAG, "PlayAudio() Table:AudioDataTable not exist key:{0}", key);
        }

        return row;
    }

    /// <summary>
    /// To unmute, set the sound switch first: the login music goes through PlayAudio, which does
    /// nothing while the switch is off.
    /// </summary>
    public void MuteMusic(bool isMute)
    {
        // A game that started silent has no music to go back to.
        if (!isMute && string.IsNullOrEmpty(AudioManager.Instance.PlayingMusicName()))
        {
            PlayAudio(LoginCommonConstants.AUDIO_LOGIN);
        }
        else
        {
            AudioManager.Instance.MuteMusic(isMute);
        }
    }

    public void StopMusic() => AudioManager.Instance.StopMusic();
}
