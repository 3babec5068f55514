using System.Collections.Concurrent;
using Footlights.Game.Shell;
using Footlights.Game.Shell.StartUp;
using Footlights.Game.Shell.Toasts;

namespace Footlights.Game.Tests.Shell;

/// <summary>The game with one of its tables damaged, as a failing disk or a careless hand could leave it.</summary>
public sealed class DamagedTableTests
{
    /// <summary>Each table is damaged in one of these ways, and each way falls to a few tables.</summary>
    private static readonly (string Name, Func<byte[], byte[]?> Damage)[] Ways =
    [
        ("missing", _ => null),
        ("cut short", bytes => bytes[..(bytes.Length / 2)]),
        ("emptied", _ => []),
        ("zeroed", bytes => new byte[bytes.Length]),
        ("random bytes", RandomBytes),
    ];

    /// <summary>Tables whose damage was found so, each with the table whose JSON takes its place.</summary>
    private static readonly Dictionary<string, string> Foreign = new()
    {
        ["Table/Chapter"] = "Table/Comment",
        ["Table/Fashion"] = "Table/FemaleLeadChat",
        ["Table/ADChat"] = "Table/AtlasMap",
    };

    /// <summary>Rows without the key's member, rows keyed by text and rows keyed by number.</summary>
    private static readonly string[] Strangers =
        ["Table/Comment", "Table/FemaleLeadChat", "Table/Camera", "Table/AtlasMap"];

    private static readonly string[] Messages =
        [Unreadable.Section, Unreadable.Scene, Unreadable.Photo, Unreadable.Outfits, Unreadable.Level];

    private static readonly string[] Entrances =
    [
        "BtnHeadIcon", "BtnSettings", "BtnAnnouncement", "BtnTurntable", "BtnBedroom", "BtnPlayerDressUp",
        "BtnSubButton", "BtnContact", "BtnMainMode",
    ];

    private static readonly string[] WaysOut =
        ["BtnBack", "BtnClose", "Close", "BtnCloseWeb", "BtnCancel", "BtnExitDressUpRoomMode"];

    [Fact]
    public void With_any_table_damaged_every_entrance_of_home_opens_and_a_section_starts()
    {
        var faults = new ConcurrentBag<string>();
        var tables = TableConfig.GetConfig().Index();
        Parallel.ForEach(tables, new ParallelOptions { MaxDegreeOfParallelism = 6 }, entry =>
        {
            var (way, damage) = Ways[entry.Index % Ways.Length];
            try
            {
                Play(entry.Item.File, damage);
            }
            catch (Exception fault)
            {
                faults.Add($"{entry.Item.File}, {way}: {fault.Message}");
            }
        });

        Assert.True(faults.IsEmpty, string.Join("\n\n", faults));
    }

    /// <summary>
    /// Each table is damaged, every other one by another table's JSON in its place and the rest in their bytes, and the
    /// story is read along the road: 1_2, 2_1 and the graded 2_2 after it, 3_2 and 5_1, each to its card, and then the
    /// dress-up photo, in one run of the game where nothing stops it. Where a part cannot go on it says so in one line,
    /// and the road goes on from there; the driver, too, says why it cannot read an empty chapter list.
    /// </summary>
    [Fact]
    public void With_any_table_damaged_the_road_through_the_story_and_the_photo_goes_on_or_says_why_not()
    {
        var faults = new ConcurrentBag<string>();
        var tables = TableConfig.GetConfig().Select(table => table.File).ToArray();

        // Bytes are damaged in another way than on home's entrances.
        var cases = tables.Index().Select(entry => (entry.Item,
            entry.Index % 2 == 0 || Foreign.ContainsKey(entry.Item)
                ? AnotherTables(Foreign.GetValueOrDefault(entry.Item) ?? Stranger(entry.Item, entry.Index / 2))
                : Ways[(entry.Index + 1) % Ways.Length]));
        Parallel.ForEach(cases, new ParallelOptions { MaxDegreeOfParallelism = 6 }, damaged =>
        {
            var (table, (way, damage)) = damaged;
            try
            {
                Walk(table, damage);
            }
            catch (Exception fault)
            {
                faults.Add($"{table}, {way}: {fault.Message}");
            }
        });

        Assert.True(faults.IsEmpty, string.Join("\n\n", faults));
    }

    private static string Stranger(string table, int index)
    {
        var others = Strangers.Where(other => other != table).ToArray();
        return others[index % others.Length];
    }

    private static (string, Func<byte[], byte[]?>) AnotherTables(string other) =>
        ($"{other}'s JSON", _ => File.ReadAllBytes(Path.Combine(Built.Content, other + ".json")));

    private static void Walk(string table, Func<byte[], byte[]?> damage)
    {
        using var game = new DrivenGame { AllowsMisses = true, DrawsWindow = false };
        string[] damaged = ["--content-dir", DamagedCopy(Path.Combine(game.DataFolder, "content"), table, damage)];

        // One run from a save that leaves the road's sections open; where a part stops it, another for the rest.
        var passed = Read(game.SavedAt("5_1", open: ["1_2", "2_1", "2_2", "3_2"]).Start(damaged), table)
            && Read(Next(game), table)
            && Grade(game.Tap(StoryReading.EndButton));
        if (passed)
        {
            game.FindHome(new Random(0));
        }
        else
        {
            Stopped(game).SavedAt("5_1", open: "3_2").Start(damaged);
        }

        if (Read(game, table))
        {
            Home(game);
        }

        var home = Read(game.IsRunning ? game : game.SavedAt("5_1").Start(damaged), table)
            ? Home(game)
            : game.Start(damaged).GoHome();
        home.Tap("BtnPlayerDressUp").Tap("BtnComfirm").Tap("BtnTakeScreenshot");
        Either(game, sight => sight.Pages[^1] == PageNames.Camera, "the photo");
    }

    /// <summary>
    /// Reads the next section to its card, by the driver's own reading, and rubs the card until it offers the next;
    /// false if the section cannot be read, when the driver must have seen the game say why.
    /// </summary>
    private static bool Read(DrivenGame game, string table)
    {
        if (game.Attempt("read") is { } why)
        {
            var emptyList = table == "Table/Chapter" && why.Contains("The chapter list is empty");
            Assert.True(emptyList || why.Contains(Unreadable.Section), why);
            return false;
        }

        game.ScratchCard();
        return true;
    }

    private static DrivenGame Home(DrivenGame game) => game.Tap("ToMainBtn").WaitForPage(PageNames.MainPage);

    /// <summary>From a card to the section after it.</summary>
    private static DrivenGame Next(DrivenGame game) => game.Tap(StoryReading.EndButton).WaitFor(
        sight => sight.Pages[^1] is PageNames.VerticalComic or PageNames.Story or PageNames.Chapter,
        "the next section");

    private static DrivenGame Stopped(DrivenGame game) => game.IsRunning ? game.Stop() : game;

    /// <summary>
    /// The graded section, in the best outfit, to its verdict or the line saying why it cannot be; true if it passed.
    /// </summary>
    private static bool Grade(DrivenGame game)
    {
        game.WaitForPage(PageNames.LevelStart).Wait(1);
        if (Either(game, sight => sight.Find("BtnStart") is not null, "the way to the outfits")
            && Either(game.Tap("BtnStart"), sight => sight.Find(MainRoad.BestOutfit) is not null, "the outfits"))
        {
            game.Tap(MainRoad.BestOutfit).Tap("BtnNext")
                .WaitFor(sight => sight.Pages[^1] is PageNames.Success or PageNames.Fail, "the verdict");
            return game.TopPage == PageNames.Success;
        }

        return false;
    }

    /// <summary>
    /// Waits for what the road expects, or for the one line in which a part that cannot go on says so; false for the
    /// line, after which a way on or out must be in reach, once the note of a lead's message has left the top.
    /// </summary>
    private static bool Either(DrivenGame game, Func<Sight, bool> expected, string what)
    {
        game.WaitFor(sight => expected(sight) || Messages.Any(sight.Shows), $"{what}, or a line that says why not");
        if (expected(game.Sight))
        {
            return true;
        }

        game.WaitFor(sight => sight.Targets.Any(target => WaysOut.Contains(target.Name)), "a way out");
        return false;
    }

    private static void Play(string table, Func<byte[], byte[]?> damage)
    {
        using var game = new DrivenGame { AllowsMisses = true, DrawsWindow = false };
        var content = DamagedCopy(Path.Combine(game.DataFolder, "content"), table, damage);
        // Once the toast of a lead's message has stopped covering the top of home.
        game.Start("--content-dir", content).GoHome().Wait(6);
        Assert.Contains(game.Log, line => line.Contains("load table error:") && line.Contains(table));

        foreach (var entrance in Entrances)
        {
            game.Tap(entrance).WaitFor(sight => sight.Pages.LastOrDefault() != PageNames.MainPage, entrance).Wait(1);
            if (entrance != "BtnMainMode")
            {
                Leave(game);
            }
        }

        game.WaitForPage(PageNames.Chapter);
        var section = game.Sight.Targets.FirstOrDefault(target => target.Name == "Section");
        Assert.Equal(table != "Table/Chapter", section is not null);
        if (section is not null)
        {
            // A section without its script says so, on the list.
            game.Tap(section).WaitFor(
                sight => sight.Pages.LastOrDefault() != PageNames.Chapter || sight.Shows(Unreadable.Section),
                "the section");
            string[] opened = table == "Table/StoryDialogue"
                ? [PageNames.Chapter]
                : [PageNames.VerticalComic, PageNames.Story];
            Assert.Contains(game.TopPage, opened);
        }
    }

    private static byte[] RandomBytes(byte[] bytes)
    {
        var random = new byte[bytes.Length];
        new Random(bytes.Length).NextBytes(random);
        return random;
    }

    /// <summary>Back home by the page's own way out.</summary>
    private static void Leave(DrivenGame game)
    {
        for (var taps = 0; game.TopPage != PageNames.MainPage; taps++)
        {
            var exit = WaysOut
                .SelectMany(name => game.Sight.Targets.Where(target => target.Name == name))
                .FirstOrDefault();
            Assert.True(exit is not null && taps < 5, $"No way home from {game.Sight}");
            game.Tap(exit).Wait(1);
        }
    }

    /// <summary>
    /// The built content with its pictures and sounds linked rather than copied, and one table damaged.
    /// </summary>
    private static string DamagedCopy(string folder, string table, Func<byte[], byte[]?> damage)
    {
        var tables = Directory.CreateDirectory(Path.Combine(folder, "Table")).FullName;
        foreach (var source in Directory.EnumerateDirectories(Built.Content).Where(path => !path.EndsWith("Table")))
        {
            Directory.CreateSymbolicLink(Path.Combine(folder, Path.GetFileName(source)), source);
        }

        foreach (var file in Directory.EnumerateFiles(Path.Combine(Built.Content, "Table")))
        {
            File.Copy(file, Path.Combine(tables, Path.GetFileName(file)));
        }

        var damaged = Path.Combine(folder, table + ".json");
        if (damage(File.ReadAllBytes(damaged)) is { } bytes)
        {
            File.WriteAllBytes(damaged, bytes);
        }
        else
        {
            File.Delete(damaged);
        }

        return folder;
    }
}
