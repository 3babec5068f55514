using Footlights.Driver.Road;
using Footlights.Game.MiniGames.ScratchCard;
using Footlights.Game.Shell;
using Footlights.Game.Story.Chapters;

namespace Footlights.Driver.Bench;

/// <summary>
/// A page, the taps from home that lead to it, those that lead home again, and what a player does there. The last tap
/// of the way is the one timed, unless the page is opened in another way.
/// </summary>
internal sealed record Visit(string Page, string[] Way, string[] Back)
{
    /// <summary>Sections of the save that the tour plays on: the next to play is <see cref="Graded"/>.</summary>
    public const string Comic = "2_1";
    public const string Graded = "2_2";

    private const string Chapters = "BtnMainMode";
    private const string DressUp = "BtnPlayerDressUp";
    private const string VideoDress = "柠檬汽水";
    private const string Overalls = "后台工装";

    public static readonly Visit[] All =
    [
        new(PageNames.PlayerProfile, ["BtnHeadIcon"], ["BtnBack"]),
        new(PageNames.GameSettings, ["BtnSettings"], ["BtnClose"]),
        new(PageNames.GameAnnouncement, ["BtnAnnouncement"], ["BtnClose"]),
        new(PageNames.Turntable, ["BtnTurntable"], ["BtnBack"]) { Use = Spin },
        new(PageNames.MaleLead, ["BtnSubButton"], ["Close"]),
        new(PageNames.Contact, ["BtnContact"], ["Close"]),
        new(PageNames.Chat, ["BtnContact", "LeadingMan4"], ["Close", "Close"]) { Use = ScrollUp },
        // The chapter list comes once home's curtains have parted.
        new(PageNames.Chapter, [Chapters], ["Close"]) { Arrives = true, Use = ScrollUp },
        new(PageNames.MainPage, [Chapters, "Close"], []),
        new(PageNames.LevelStart, [Chapters, Name(Graded)], ["BtnBack", "Close"]),
        new(PageNames.ChangeClothing, [Chapters, Name(Graded), "BtnStart"], ["BtnBack", "Close"]),
        new(
            PageNames.ResultShow,
            [Chapters, Name(Graded), "BtnStart", MainRoad.BestOutfit, "BtnNext"],
            ["ReStartSection", "BtnBack", "Close"])
        {
            Use = AwaitVerdict,
        },
        new(
            PageNames.Success,
            [Chapters, Name(Graded), "BtnStart", MainRoad.BestOutfit, "BtnNext"],
            ["ReStartSection", "BtnBack", "Close"])
        {
            Arrives = true,
        },
        new(PageNames.Fail, [Chapters, Name(Graded), "BtnStart", Overalls, "BtnNext"], ["ReStart", "BtnBack", "Close"])
        {
            Arrives = true,
        },
        new(PageNames.Smear, [Chapters], ["ToMainBtn"]) { Opening = ShowCard, Use = Scratch },
        // The large carpet spans the room, so it is in reach wherever the room has been panned to.
        new(
            PageNames.FurnitureGallery,
            ["BtnBedroom", "BtnDressUpRoomMode", "SlotCARPET_LARGE"],
            ["BtnBack", "BtnExitDressUpRoomMode", "BtnBack"]),
        new(PageNames.Bedroom, ["BtnBedroom"], ["BtnBack"]) { Use = Pan },
        new(PageNames.PlayerDressUp, [DressUp], ["BtnBack", "BtnBack"]) { Use = ScrollUp },
        new(PageNames.UnlockPaymentItem, [DressUp, VideoDress], ["再想想", "BtnBack", "BtnBack"]),
        new(PageNames.Camera, [DressUp, "BtnComfirm", "BtnTakeScreenshot"], ["NextBtn", "BtnBack", "BtnBack"]),
    ];

    /// <summary>What opens the page once the way has been tapped, if not its last tap.</summary>
    public Action<Walker>? Opening { get; init; }

    /// <summary>Whether the page comes by itself after the way, when the frame that brings it is timed.</summary>
    public bool Arrives { get; init; }

    public Action<Walker>? Use { get; init; }

    /// <summary>What the chapter list calls the section whose comic the tour plays.</summary>
    public static string ComicName => Name(Comic);

    private static string Name(string section) => ChapterTable.Loaded.Rows!.Single(row => row.ID == section).LevelName;

    /// <summary>Turns the wheel: free the first time, and after a video then.</summary>
    private static void Spin(Walker walker)
    {
        walker.Tap("BtnSpin").Wait(0.5);
        if (walker.Sight.Find("BtnCloseVideo") is not null)
        {
            walker.Tap("BtnCollect");
        }

        walker.Frames(300);
    }

    private static void ScrollUp(Walker walker) => walker.Swipe(new Vector2(375, 400), new Vector2(375, 1000));

    /// <summary>Pans the room one way and back, since a pan that comes to the room's end moves nothing.</summary>
    private static void Pan(Walker walker) => walker
        .Swipe(new Vector2(600, 1000), new Vector2(150, 1000))
        .Swipe(new Vector2(150, 1000), new Vector2(600, 1000));

    private static void AwaitVerdict(Walker walker) =>
        walker.WaitFor(sight => sight.Pages[^1] is PageNames.Success or PageNames.Fail, "the verdict");

    /// <summary>Opens the card as the end of a story section does.</summary>
    private static void ShowCard(Walker walker) => GameFacade.Instance.SendNotification(
        SmearShowEvent.NAME, new SmearShowEvent(ChapterTable.Loaded.Rows!.Single(row => row.ID == Comic)));

    private static void Scratch(Walker walker)
    {
        walker.WaitForTarget("ToMainBtn");
        walker.Swipe(new Vector2(90, 540), new Vector2(660, 540));
    }
}
