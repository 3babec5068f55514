namespace Footlights.Game.AdsAnalytics.Analytics;

public static partial class BrevikReportParameter
{
    /// <summary>The op and the source of "chapter_page".</summary>
    public static class ChapterPage
    {
        public const string CHAPTER_SHOW = "1";
        public const string CLICK_SECTION = "2";
        public const string CHAPTER_QUIT = "3";

        public const string NO_SOURCE = "0";
        public const string FROM_MAIN_PAGE = "1";
        public const string FROM_SECTION_BACK = "2";
        public const string FROM_SECTION_END = "3";
    }

    /// <summary>The op of "exit_page".</summary>
    public static class StoryPage
    {
        public const string BACK_CHAPTER_PAGE = "1";
        public const string BACK_MAIN_PAGE = "2";
    }

    /// <summary>The op of "chapter_lose".</summary>
    public static class StoryInfoDef
    {
        public const string OPTION_START = "1";
        public const string OPTION_END = "2";
    }

    /// <summary>The fields of "play": the story's props.</summary>
    public static class StoryInteractable
    {
        public const string PAGE_DRESS = "1";
        public const string PAGE_FURNITURE = "2";
        public const string PAGE_CAMERA = "3";
        public const string PAGE_PHONE = "4";

        public const string ACTION_OPEN_DRESS = "1";
        public const string ACTION_CLOSE_DRESS = "2";
        public const string ACTION_OPEN_FURNITURE = "3";
        public const string ACTION_CLOSE_FURNITURE = "4";
        public const string ACTION_OPEN_CAMERA = "5";
        public const string ACTION_TAKE_PHOTO = "6";
        public const string ACTION_SAVE_PHOTO = "7";
        public const string ACTION_CONTINUE_STORY = "8";
        public const string ACTION_OPEN_PHONE = "9";
        public const string ACTION_SHARE_PHOTO = "10";
    }

    /// <summary>The fields of "chapter_end": the scratch card.</summary>
    public static class SmearGameInfoDef
    {
        public const string OPTION_SHOW = "1";
        public const string OPTION_DO = "2";
        public const string OPTION_SHOW_NEXT = "3";
        public const string OPTION_CLICK_NEXT = "4";
        public const string OPTION_QUIT = "5";

        public const string XY_NONE = "0";
        public const string XY_DONE_QUIT = "1";
        public const string XY_QUIT = "2";
    }

    /// <summary>The stage that a mini-game has reached, and whether it was completed.</summary>
    public readonly record struct StoryGameReportData(string GameName, int Stage, int Data)
    {
        public const int STAGE_SHOW_UI = 1;
        public const int STAGE_STAR_GAME = 2;
        public const int STAGE_SHOW_COMPLETE_BTN = 3;
        public const int STAGE_CLICK_COMPLETE_BTN = 4;
        public const int STAGE_QUIT = 5;

        public const int DATA_COMPLETE = 1;
        public const int DATA_NOT_COMPLETE = 2;
    }
}
