using Footlights.Game.Player;
using Footlights.Game.Shell;

namespace Footlights.Game.Tests.Bedroom;

/// <summary>What a player does in the bedroom, and what can be seen and saved there.</summary>
internal static class BedroomSteps
{
    /// <summary>
    /// From the title page to home, once the toast of a lead's message has gone from the top of the screen.
    /// </summary>
    public static DrivenGame Settle(this DrivenGame game) => game.GoHome().Wait(6);

    public static DrivenGame Decorate(this DrivenGame game) => game.Tap("BtnBedroom").Tap("BtnDressUpRoomMode");

    /// <summary>Pans along the room from its left end until a slot is in reach, and opens its list.</summary>
    public static DrivenGame OpenSlot(this DrivenGame game, string type) => game
        .Do("wheel 375 300 20").Wait(1)
        .DragUntil($"Slot{type}", new(600, 300), new(200, 300)).Tap($"Slot{type}")
        .WaitForPage(PageNames.FurnitureGallery).Wait(0.4);

    /// <summary>Scrolls the list in view from its top until a row is in reach, and taps it.</summary>
    public static DrivenGame Choose(this DrivenGame game, string name) => game.ScrollTo(name).Tap(name);

    /// <summary>
    /// Scrolls the list in view from its top until a row is wholly in view, wherever the table puts it: a row low in
    /// the list is cut off at its foot, where it says whether it is worn.
    /// </summary>
    public static DrivenGame ScrollTo(this DrivenGame game, string name)
    {
        var row = game.WaitForTarget("BtnClicked");
        var start = new Vector2(row.X, row.Y);
        game.Do($"wheel {row.X} {row.Y} 20").Wait(1);
        for (var drags = 0; drags < 16 && !Whole(game.Sight); drags++)
        {
            var before = game.Sight.Find(name)?.Y;
            game.Drag(start, start - new Vector2(0, 150));
            if (before is not null && game.Sight.Find(name)?.Y == before)
            {
                // The list's end, which shows its last row whole.
                break;
            }
        }

        return game;

        // A row is whole when another is in view below it.
        bool Whole(Sight sight) => sight.Find(name) is { } found
            && sight.Targets.Any(other => other.Name == "BtnClicked" && other.Y > found.Y);
    }

    public static void AssertShows(this DrivenGame game, params string[] sprites) =>
        Assert.Superset(sprites.ToHashSet(), game.Probe.Sprites.ToHashSet());

    public static BedRoomData SavedRoom(this DrivenGame game)
    {
        _ = game.Sight;
        return game.Saved<PlayerData>("PlayerData").PlayerBedRoomData;
    }

    /// <summary>The ids of the saved outfit, by type, without the types that are not worn.</summary>
    public static string[] SavedOutfit(this DrivenGame game) =>
        [.. game.SavedRoom().CombiningClothingId.OrderBy(worn => worn.Key).Select(worn => worn.Value).Except(["-1"])];

    private static DrivenGame DragUntil(this DrivenGame game, string target, Vector2 from, Vector2 to)
    {
        for (var drags = 0; drags < 16 && game.Sight.Find(target) is null; drags++)
        {
            game.Drag(from, to);
        }

        return game;
    }
}
