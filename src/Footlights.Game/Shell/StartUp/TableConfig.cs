/*
 * Pairs each table file with the type that its rows are read into. GameLauncher awaits
 * InitTableCommand, which asks TableManager for every pair and waits for as many answers as the
 * list has entries, before the MVC side starts. A table that fails still counts as an answer, so
 * being listed here does not mean that a table is there: code that looks one up has to allow for
 * its absence, as InitImageLoaderManagerCommand does with an empty AtlasTable.
 */
using Footlights.Game.AdsAnalytics.Promotions;
using Footlights.Game.Chat.Events;
using Footlights.Game.Chat.InStory;
using Footlights.Game.Chat.Scripts;
using Footlights.Game.MiniGames.Photos;
using Footlights.Game.MiniGames.ScratchCard;
using Footlights.Game.Player.Catalogues;
using Footlights.Game.Story.Chapters;
using Footlights.Game.Story.Dialogue;
using Footlights.Game.Story.Levels;
using Footlights.Game.Story.Results;
using Footlights.Game.Story.Rewards;
using Footlights.Game.Story.Script;

namespace Footlights.Game.Shell.StartUp;

/// <summary>The tables that are loaded before anything else starts.</summary>
public static class TableConfig
{
    /// <summary>
    /// Both halves of a pair must be given, since the type does not follow from the file name:
    /// Fashion is read as ClothingDataTable, and StoryDialogue as StoryTable. Each call makes a new
    /// list, and the loader uses one for both its loop and its count: with the 34 entries here,
    /// start-up goes on at the 34th answer, whatever order they come in.
    /// </summary>
    public static List<(string File, Type Type)> GetConfig() =>
    [
        ("Table/Music", typeof(AudioDataTable)),

        // Chapters
        ("Table/Chapter", typeof(ChapterTable)),
        ("Table/Comment", typeof(CommentTable)),

        // Chat
        ("Table/FemaleLeadEvent", typeof(FemaleLeadEventTable)),
        ("Table/FemaleLeadChat", typeof(FemaleLeadChatTable)),
        ("Table/MaleLeadEvent", typeof(MaleLeadEventTable)),
        ("Table/MaleLeadChat", typeof(MaleLeadChatTable)),
        ("Table/StoryChatEvent", typeof(StoryChatEventTable)),
        ("Table/ADChat", typeof(ADChatTable)),

        // Graded sections
        ("Table/Level", typeof(LevelDataTable)),
        ("Table/Reward", typeof(RewardDataTable)),

        // Story
        ("Table/StoryDialogue", typeof(StoryTable)),
        ("Table/DialogueType", typeof(DialogueTypeTable)),

        // Stage outfits and pictures
        ("Table/Fashion", typeof(ClothingDataTable)),
        ("Table/AtlasMap", typeof(AtlasTable)),

        // Furniture
        ("Table/FurnitureBed", typeof(FurnitureBedDataTable)),
        ("Table/FurnitureWardRobe", typeof(FurnitureWardRobeDataTable)),
        ("Table/FurnitureDropLight", typeof(FurnitureDropLightDataTable)),
        ("Table/FurnitureRack", typeof(FurnitureRackDataTable)),
        ("Table/FurnitureDressingTable", typeof(FurnitureDressingTableDataTable)),
        ("Table/FurnitureCabinet", typeof(FurnitureCabinetDataTable)),
        ("Table/FurnitureDesk", typeof(FurnitureDeskDataTable)),
        ("Table/FurniturePicture", typeof(FurniturePictureDataTable)),
        ("Table/FurnitureLamp", typeof(FurnitureLampDataTable)),
        ("Table/FurnitureCarpetLarge", typeof(FurnitureCarpetLargeDataTable)),

        // Clothing
        ("Table/PlayerHairStyle", typeof(PlayerHairstyleDataTable)),
        ("Table/PlayerSkirt", typeof(PlayerSkirtDataTable)),
        ("Table/PlayerTop", typeof(PlayerTopDataTable)),
        ("Table/PlayerDress", typeof(PlayerDressDataTable)),
        ("Table/PlayerShoes", typeof(PlayerShoesDataTable)),
        ("Table/PlayerTrouser", typeof(PlayerTrouserDataTable)),

        // Mini-games
        ("Table/Camera", typeof(CameraTable)),
        ("Table/Smear", typeof(SmearTable)),

        // Videos: the town's own promotions
        ("Table/Promotion", typeof(PromotionTable)),
    ];
}
