/*
 * Drives the whole game from a prepared save to the point where the story hands over to a prop or
 * mini game, plays that, and checks that the story goes on. Open goes through the chapter list to
 * a section, ReadToHandOff stops at the named prop, and AssertNextLine waits for the line that
 * must follow. The tests also compare analytics reports, which Reports boils down to short strings
 * in the order they were logged. One DrivenGame serves a whole test, so later steps build on the
 * state left by earlier ones.
 */
using System.Web;
using Footlights.Game.AdsAnalytics.Analytics;
using Footlights.Game.Shell;
using Footlights.Game.Tests.Bedroom;

namespace Footlights.Game.Tests.MiniGames;

/// <summary>
/// Every prop and game of the script, played in its section: each must come back to the line after it.
/// </summary>
public sealed class HandOffTests : IDisposable
{
    private readonly DrivenGame _game = new();

    private string PhotoFolder => Path.Combine(_game.DataFolder, "photos");

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_attic_is_furnished_and_a_dress_tried_on_with_or_without_a_network(bool online)
    {
        _game.SavedAt("1_2").Start().Do(online ? "online" : "offline");
        Open("1_2").ReadToHandOff("ui_prop_furniture").Shot("prop-furniture");
        _game.Do("tap 375 1000").Wait(2).PlayHandOff();
        AssertNextLine("摆完才发现");

        // A hovering mouse does nothing; a press is enough, without its release.
        var prop = _game.ReadToHandOff("ui_prop_dress").Shot("prop-dress").WaitForTarget("ui_prop_dress");
        Assert.Equal(PageNames.Story, _game.Do($"move {prop.X} {prop.Y}").Wait(1).TopPage);
        _game.Do($"press {prop.X} {prop.Y}").WaitForPage(PageNames.PlayerDressUp).Do("release").Tap("BtnComfirmStory");
        AssertNextLine("袖子长了半寸");

        // Both rows expect the same reports, so being offline must not lose or reorder any.
        Assert.Equal(["2/3", "2/4", "1/1", "1/2"], PropReports());
    }

    [Fact]
    public void The_phone_opens_one_chat_however_often_it_is_tapped()
    {
        _game.SavedAt("2_1").Start();
        var prop = Open("2_1").ReadComic().ReadToHandOff("ui_prop_phone")
            .Shot("prop-phone")
            .WaitForTarget("ui_prop_phone");

        // The second tap comes with no wait in between, and the reports below must still be those
        // of one chat.
        _game.Tap(prop).Tap(prop).WaitForPage(PageNames.Chat).ChatBackToStory();

        AssertNextLine("我放下手机");
        Assert.Equal(["4/9", "4/8"], PropReports());
    }

    [Fact]
    public void The_barbecue_is_played_twice_running_and_hints_only_the_first_time()
    {
        _game.SavedAt("3_2").Start();
        Open("3_2").ReadToHandOff(HandOffs.Barbecue).Wait(1.5).Shot("barbecue-hint-cook").Tap("Cover");
        _game.Do("tap 375 400").Do("tap 102 716").Tap("squid").Wait(1).Shot("barbecue");

        // The corn still holds the rack when the squid is put on, which brings up the message that
        // it is occupied; the squid is grilled again further down.
        _game.Grill("corn").Grill("squid").WaitForText("烤炉被占用,请稍后。").Wait(1.5).Shot("barbecue-cooking");
        Assert.Contains("Story_Game_BBQ", _game.Probe.Sounds);
        _game.WaitForText("烤好了！").Wait(0.9).Shot("barbecue-hint-serve").Serve(dish: 3);
        Assert.DoesNotContain("Story_Game_BBQ", _game.Probe.Sounds);
        _game.Grill("squid").Serve(dish: 0).Grill("wings").Serve(dish: 1).Grill("prawns").Serve(dish: 2);
        _game.Wait(1).Shot("barbecue-served").Tap("NextBtn");
        AssertNextLine("外焦里嫩");
        Assert.Contains(PreparedSaves.Chapters.GetValue("3_2")!.Music, _game.Probe.Sounds);

        // The same section again in the same run: the hint's Cover must be missing, while the four
        // stages below are reported a second time.
        _game.Wait(2).Tap("ToChapterBtn").TapSection("3_2").ReadToHandOff(HandOffs.Barbecue);
        Assert.Null(_game.Sight.Find("Cover"));
        _game.PlayHandOff();
        AssertNextLine("外焦里嫩");

        string[] stages = ["1/2", "2/2", "3/1", "4/1"];
        Assert.Equal([.. stages, .. stages], Reports("chapter_play", "op", "xy"));
    }

    [Fact]
    public void The_group_photo_is_saved_in_the_worn_outfit_and_without_the_viewfinder()
    {
        // The record is edited while the game is stopped, so that the next start loads the dress.
        _game.SavedAt("3_2").Start().Wait(1).Stop()
            .EditSaved("PlayerData", record => record["PlayerBedRoomData"]!["CombiningClothingId"]!["3"] = "Dress0006");
        _game.Start();
        Open("3_2").ReadToHandOff(HandOffs.Barbecue).PlayHandOff().ReadToHandOff("ui_prop_camera").Shot("prop-camera");
        _game.OpenProp().Shot("photo-viewfinder").Tap("BtnShutter").Wait(1).Shot("photo-group");

        // A file in the folder's place makes the first try fail.
        File.WriteAllText(PhotoFolder, "");
        // The failing write logs an exception, which is let through here and counted further down
        // as exactly one.
        _game.AllowsExceptions = true;
        _game.Tap("保存照片").WaitForText("保存失败!").Wait(4);
        File.Delete(PhotoFolder);
        // The last tap asks for a photo already saved; SavedPhoto fails if that made a second
        // file.
        _game.Tap("保存照片").WaitForText("保存成功!").Wait(0.5).Shot("photo-saved").Tap("保存照片").Wait(1);

        var photo = SavedPhoto();
        Assert.Equal(Screen.Size, photo.Size);
        Assert.True(PixelAt(photo, 340, 1130) is { R: > 110, G: < 80 }, "She wears the red gown.");
        Assert.True(PixelAt(photo, 375, 1310) is { R: > 240, G: > 240 }, "The mount shows where the shutter was.");

        _game.Tap("继续剧情");
        AssertNextLine("后来洗出来");
        Assert.Single(_game.Log, line => line.Contains($" {EngineConsoleKind.Exception} "));
        // Save was tapped three times but 3/7 stands only twice: the tap after the success adds no
        // report.
        Assert.Equal(["3/5", "3/6", "3/7", "3/7", "3/8"], PropReports());
    }

    [Fact]
    public void The_home_photo_arrives_in_the_chosen_leads_chat()
    {
        _game.SavedAt("5_1").Start();
        Open("5_1").ReadToHandOff("ui_prop_camera").OpenProp()
            .Tap("BtnScreenshot")
            .Wait(1)
            .Shot("photo-home-undecided");
        _game.Tap("程砚").Tap("唐灿").Shot("photo-home").Tap("ShareBtn");

        _game.Tap("给你看看我家。").WaitForText("这采光！").Shot("photo-shared");

        // Only a captured picture has no name.
        Assert.Single(_game.Probe.Sprites, string.IsNullOrEmpty);
        _game.ChatBackToStory();
        AssertNextLine("发出去我才发现");

        _game.ReadToHandOff("ui_prop_phone").PlayHandOff();
        AssertNextLine("我推开窗");
        // Leaving a chat gives 4/8 and opening one by phone gives 4/9, so the first 4/8 has no 4/9
        // before it: the photo opened that chat.
        Assert.Equal(["3/5", "3/10", "4/8", "4/9", "4/8"], PropReports());

        // The bedroom was left behind in its picture state, still loaded.
        _game.Wait(4).Tap("ToHomeBtn").Wait(6).Tap("BtnBedroom").Wait(1)
            .Shot("bedroom-after-photo")
            .WaitForTarget("BtnDressUpRoomMode");
        Assert.Null(_game.Sight.Find("BtnScreenshot"));
    }

    [Fact]
    public void The_dress_up_photo_is_saved_and_leads_back_to_the_wardrobe()
    {
        _game.Start().Settle().Tap("BtnPlayerDressUp").Tap("BtnComfirm").Tap("BtnTakeScreenshot");

        _game.Tap("保存照片").WaitForText("保存成功!").Wait(4).Shot("photo-dress").Tap("返回换装");

        Assert.Equal(PageNames.PlayerDressUp, _game.TopPage);
        Assert.Equal(Screen.Size, SavedPhoto().Size);
        Assert.Equal(["6", "7", "8"], Reports("iap_dress", "op"));
    }

    /// <summary>The pixel at a point from the top left.</summary>
    private static Color32 PixelAt(Texture photo, int x, int y) => photo.GetPixel(x, photo.Height - 1 - y);

    private DrivenGame Open(string section) => _game.Settle().OpenChapters().TapSection(section);

    /// <summary>With no tap, the story shows this line, and nothing is left above it.</summary>
    private void AssertNextLine(string words)
    {
        _game.WaitForStory().WaitForText(words);
        Assert.DoesNotContain(_game.Log, line => line.Contains(" Error ") && line.Contains("Story"));
    }

    /// <summary>
    /// Single makes this a check as well: no file, or more than one, fails the test.
    /// </summary>
    private Texture SavedPhoto() =>
        Texture.Decode(File.ReadAllBytes(Assert.Single(Directory.GetFiles(Path.Combine(PhotoFolder, "Footlights")))))!;

    private IEnumerable<string> PropReports() => Reports("play", "page", "action");

    /// <summary>
    /// Turns a line made of the table name, a space and page=2&amp;action=3 into 2/3. The space
    /// after the table name keeps out longer names with the same beginning, and Split stops at the
    /// first space so the query stays whole.
    /// </summary>
    private IEnumerable<string> Reports(string table, params string[] fields) => _game.Analytics
        .Where(line => line.StartsWith($"{BrevikConstants.TABLE_NAME_HEADER_ANDROID}{table} "))
        .Select(line => HttpUtility.ParseQueryString(line.Split(' ', 2)[1]))
        .Select(report => string.Join('/', fields.Select(field => report[field])));
}
