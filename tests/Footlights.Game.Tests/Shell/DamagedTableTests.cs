using System.Collections.Concurrent;
using Footlights.Game.Shell;
using Footlights.Game.Shell.StartUp;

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

    private static readonly string[] Entrances =
    [
        "BtnHeadIcon", "BtnSettings", "BtnAnnouncement", "BtnTurntable", "BtnBedroom", "BtnPlayerDressUp",
        "BtnSubButton", "BtnContact", "BtnMainMode",
    ];

    private static readonly string[] WaysOut = ["BtnBack", "BtnClose", "Close", "BtnCloseWeb", "BtnCancel", "BtnExitDressUpRoomMode"];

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

    private static void Play(string table, Func<byte[], byte[]?> damage)
    {
        using var game = new DrivenGame { AllowsMisses = true };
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
            game.Tap(section).WaitFor(sight => sight.Pages.LastOrDefault() != PageNames.Chapter, "the section").Wait(1);
            Assert.Contains(game.TopPage, new[] { PageNames.VerticalComic, PageNames.Story });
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
            var exit = WaysOut.SelectMany(name => game.Sight.Targets.Where(target => target.Name == name)).FirstOrDefault();
            Assert.True(exit is not null && taps < 5, $"No way home from {game.Sight}");
            game.Tap(exit).Wait(1);
        }
    }

    /// <summary>The built content with its pictures and sounds linked rather than copied, and one table damaged.</summary>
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
