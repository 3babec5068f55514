/*
 * Builds the audio test scene: a note, two volume faders and six buttons, all handed to one
 * AudioManagerUI. Nothing is subscribed here, because that component does so in its Start.
 */
using Footlights.Game.TestScenes.Kit;

namespace Footlights.Game.TestScenes.Audio;

internal static class AudioScene
{
    public static void Build(Workbench bench)
    {
        bench.Note("每点一次播放就换一段；音乐循环，音效叠加");
        var faders = bench.Form(rows: 2);
        var buttons = bench.ButtonGrid(columns: 3, rows: 2);
        // The music's mute caption has to match the one MuteMusic writes after unmuting, since the
        // component starts with its next tap set to mute.
        bench.Root.Add(new AudioManagerUI
        {
            MusicVolumeSlider = faders.Fader(nameof(AudioManagerUI.MusicVolumeSlider), "音乐音量", 0.8f),
            SoundVolumeSlider = faders.Fader(nameof(AudioManagerUI.SoundVolumeSlider), "音效音量", 1),
            PlayMusicBtn = buttons.SmallButton(nameof(AudioManagerUI.PlayMusicBtn), "播放音乐"),
            StopMusicBtn = buttons.SmallButton(nameof(AudioManagerUI.StopMusicBtn), "停止音乐"),
            MuteMusicBtn = buttons.SmallButton(nameof(AudioManagerUI.MuteMusicBtn), "音乐静音"),
            PlaySoundBtn = buttons.SmallButton(nameof(AudioManagerUI.PlaySoundBtn), "播放音效"),
            StopSoundBtn = buttons.SmallButton(nameof(AudioManagerUI.StopSoundBtn), "停止音效"),
            MuteSoundBtn = buttons.SmallButton(nameof(AudioManagerUI.MuteSoundBtn), "音效静音"),
        });
    }
}
