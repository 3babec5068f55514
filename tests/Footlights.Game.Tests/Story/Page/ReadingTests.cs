/*
 * Reads the real stories in the driven game, from the chapter list to their end, and checks what
 * reaches the save. Several tests stop the game and start it again, so what they compare has been
 * through the save file. The last one changes the dialogue table to prove that the reading helper
 * gives up on a story without an end.
 */
using System.Text.Json.Nodes;
using Footlights.Game.Shell;
using Footlights.Game.Story.Chapters;

namespace Footlights.Game.Tests.Story.Page;

public sealed class ReadingTests
{
    [Fact]
    public void Favour_is_paid_at_the_first_ending_only_and_leaving_early_earns_nothing()
    {
        using var game = new DrivenGame().Start().GoHome().OpenChapters().TapSection("1_1").ReadComic();
        game.ReadTo("Option2").Shot("story-choice");
        Assert.Contains("Story_Daily", game.Probe.Sounds);

        game.ReadUntil(sight => sight.Shows("梁渡的好感")).Wait(1).Shot("story-favour");
        // This is the gain shown on the screen; it is not paid yet, as the next check of the save
        // shows.
        Assert.Contains("15", game.Sight.Texts);

        game.Tap("ToChapterBtn").TapSection("1_1").ReadComic()
            .ReadTo(StoryReading.EndButton, option: 2)
            .Shot("story-end");
        // Reading has come as far as the end button without pressing it, and the first try was
        // left midway, so all four leads still have their 10.
        Assert.Equal([10, 10, 10, 10], Favour(game));

        game.ReadStory().Stop(crash: true);
        // The ending pays 15 to the first lead and 10 to the fourth. Stopping as in a crash shows
        // that this was saved by then.
        Assert.Equal([25, 10, 10, 20], Favour(game));
        Assert.True(game.Saved<ChapterData>(ChapterData.NAME).SectionData["1_1"].Complete);

        game.Start().GoHome().OpenChapters().TapSection("1_1").ReadComic().ReadStory().Stop();
        // A second complete reading adds nothing to the favour.
        Assert.Equal([25, 10, 10, 20], Favour(game));
        Assert.Equal(
            ["op=1&xy=1", "op=1&xy=1", "op=2&xy=1", "op=1&xy=1", "op=2&xy=1"],
            game.Analytics.Where(line => line.StartsWith("vantor_chapter_lose")).Select(line => line.Split(' ')[1]));
    }

    [Fact]
    public void The_heroine_comes_on_in_what_she_is_wearing_and_the_home_button_leads_home()
    {
        // The first run is there to write a save, which can be edited only once the game has
        // stopped.
        using var game = new DrivenGame().Start().GoHome().Stop();
        game.EditSaved("PlayerData", record => record["PlayerBedRoomData"]!["CombiningClothingId"]!["3"] = "Dress0002");
        game.Start().GoHome().OpenChapters().TapSection("1_1").ReadComic();

        game.ReadUntil(sight => sight.Shows("待办")).Wait(1).Shot("story-heroine");
        // The sprite carries the id of the dress put into the save, in lower case.
        Assert.Contains("elvanne_dress0002", game.Probe.Sprites);

        game.Tap("ToHomeBtn");
        Assert.Equal([PageNames.MainPage], game.Sight.Pages);
    }

    [Theory]
    [InlineData("4_2", 3)]
    [InlineData("6_1", 2)]
    public void Later_options_lead_to_the_end_too(string section, int option)
    {
        using var game = new DrivenGame().SavedAt(section).Start().GoHome().OpenChapters().TapSection(section);
        game.ReadStory(option).Stop();

        Assert.True(game.Saved<ChapterData>(ChapterData.NAME).SectionData[section].Complete);
    }

    [Fact]
    public void Reading_a_story_that_goes_round_stops_and_says_so()
    {
        using var game = new DrivenGame { AllowsMisses = true };
        var content = game.WithTable("StoryDialogue", text =>
        {
            // The first choice of 1_1 leads back to its first line, whichever option is taken.
            var table = JsonNode.Parse(text)!;
            var rows = table["Rows"]!.AsArray()
                .Select(row => row!)
                .Where(row => ((string)row["ID"]!).StartsWith("1_1."));
            var choice = rows.First(row => (int)row["AssetType"]! == 8);
            // Both options get the first line's id as their target, so no answer can lead out of
            // the circle.
            var start = (string)rows.First()["ID"]!;
            (choice["Option1NextId"], choice["Option2NextId"]) = (start, start);
            return table.ToJsonString();
        });
        game.Start("--content-dir", content).GoHome().OpenChapters().TapSection("1_1").ReadComic();

        var stopped = Assert.Throws<InvalidOperationException>(() => game.ReadStory());
        // The reader has to notice the circle by itself; otherwise this test would not return.
        Assert.StartsWith("The story makes no progress", stopped.Message);
    }

    /// <summary>
    /// Gives the points in the order in which the record lists the leads, so the expected lists
    /// above compare by position.
    /// </summary>
    private static IEnumerable<int> Favour(DrivenGame game) =>
        game.Saved("PlayerData")["MaleActorFavorPoints"]!.AsObject().Select(lead => (int)lead.Value!);
}
