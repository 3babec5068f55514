/*
 * Covers the scenes that need no server: storage, audio and the growing list, and the refusal of a
 * scene name that does not exist. The tests tap buttons in a running game and compare the texts,
 * sounds and sprites that it reports. Within a test the order matters, since each step starts from
 * the state that the last one left.
 */
namespace Footlights.Game.Tests.TestScenes;

public sealed class LocalSceneTests
{
    [Fact]
    public void AnUnknownSceneListsTheNames()
    {
        using var game = new DrivenGame().Start("--scene", "attic");

        // The driver ends by itself on an unknown name, and the test learns of it when Stop throws
        // with the driver's message.
        var refusal = Assert.Throws<DriverEndedException>(() => game.Stop());

        Assert.Contains("There is no scene 'attic'. Scenes: account, business,", refusal.Message);
    }

    [Fact]
    public void TheStorageSceneKeepsItsSamplesAndTouchesNoSave()
    {
        using var game = new DrivenGame { Scene = "storage" };
        // Both the scene's data folder and the folder two levels above it get a save before the
        // start, so that a write to either would show at the end.
        string[] saves =
            [Path.Combine(game.DataFolder, "GameData.bin"), Path.Combine(game.DataFolder, "../../GameData.bin")];
        Directory.CreateDirectory(game.DataFolder);
        Array.ForEach(saves, save => File.WriteAllText(save, "a player's"));

        game.Start().Expect("read object", "key objects is not exist?")
            .Expect("read not exist key", "key = not_exist_key is not exist!")
            .Expect("save object", "save object success")
            .Expect("read object", "obj_string=a=10,b=11,c=12,name=ClassA").Shot("scene-storage");
        var objects = game.Sight.Texts.Single(text => text.StartsWith("obj_string="));
        // Ten pairs of a one-digit key and a three-digit price, then the time and five one-digit
        // list entries.
        Assert.Matches(@"value-9\n(key=\d,price=\d{3} +){10}time=2019\.6\.\d+( +testlist=\d){5}$", objects);

        // Saved after a tap on sync, the string does not outlive the crash, while the object saved
        // earlier reads back unchanged. In the next run it is saved without that tap and is there
        // after an orderly restart.
        game.Tap("sync").Expect("save & write string", "test_string=你好")
            .Stop(crash: true).Start().Expect("read object", objects);
        Assert.False(game.Sight.Shows("你好"));

        game.Tap("save & write string").Tap("Int")
            .Restart().WaitForText("test_string=你好").Expect("load Int=", "intvalue=");
        Assert.Equal(0, game.CountInLog("key = test_int is not exist!"));
        Assert.All(saves, save => Assert.Equal("a player's", File.ReadAllText(save)));
    }

    [Fact]
    public void TheAudioSceneRotatesStopsAndMutes()
    {
        using var game = new DrivenGame { Scene = "audio" }.Start();
        (string Button, string Playing)[] steps =
        [
            ("PlayMusicBtn", "SoundTest"), ("PlaySoundBtn", "SoundTest SoundTest2"), ("StopSoundBtn", "SoundTest"),
            ("PlayMusicBtn", "MusicTest"), ("MuteMusicBtn", ""), ("MuteMusicBtn", "MusicTest"),
            ("PlaySoundBtn", "MusicTest SoundTest"), ("MuteSoundBtn", "MusicTest"), ("PlayMusicBtn", "Music_Fettuoso"),
            ("StopMusicBtn", ""), ("PlaySoundBtn", "SoundTest2"), ("PlaySoundBtn", "SoundTest2 SoundTest3"),
        ];

        // Each row expects what plays after its tap, given all the taps before it: a sound joins
        // the music, and a second tap on MuteMusicBtn brings the music back.
        foreach (var (button, playing) in steps)
        {
            // The button stands on both sides only so that a failure names the step.
            Assert.Equal((button, playing), (button, string.Join(' ', game.Tap(button).Probe.Sounds)));
        }

        game.Expect("MusicVolumeSlider", "SetMusicVolume:0.5");
        var fader = game.WaitForTarget("SoundVolumeSlider").Point;
        // Dragged to the left edge of the screen, past the slider's own end, so the volume must
        // stop at 0.
        game.Drag(fader, fader with { X = 0 }).Shot("scene-audio");
        Assert.EndsWith("SetSoundVolume:0", game.Log[^1]);
    }

    [Fact]
    public void TheListGrowsByRowsOfOneOrTwoPictures()
    {
        using var game = new DrivenGame { Scene = "list" }.Start().WaitForText("第 1 行");

        // Each of the eight taps yields 1 or 2 new pictures, and both counts must turn up among
        // them.
        Assert.Equal([1, 2], Enumerable.Range(0, 8).Select(_ => AddRow()).Distinct().Order());
        Assert.False(game.Sight.Shows("<quad"));

        // One row at the start, eight from above, three taps here and the one in Expect make 13.
        game.Tap("Add").Tap("Add").Tap("Add").Expect("Add", "第 13 行").Shot("scene-list");
        Assert.False(game.Sight.Shows("第 1 行"));

        int Pictures() => game.Probe.Sprites.Count(sprite => sprite == "inline_a");

        int AddRow()
        {
            var before = Pictures();
            game.Tap("Add");
            return Pictures() - before;
        }
    }
}
