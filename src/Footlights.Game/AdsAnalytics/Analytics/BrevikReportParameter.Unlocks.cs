namespace Footlights.Game.AdsAnalytics.Analytics;

public static partial class BrevikReportParameter
{
    /// <summary>The op of "iap_show": the screen that opened.</summary>
    public static class iap_show
    {
        public const string MAIN_PAGE = "1";
        public const string DRESS_UP = "2";
        public const string FURNITURE = "3";
        public const string BEDROOM = "4";
    }

    /// <summary>The fields of "iap_funi": unlocking furniture.</summary>
    public static class iap_funi
    {
        public const string OP_SHOW = "1";
        public const string OP_IAP_PURCHASE = "2";
        public const string OP_IAP_CANCEl = "3";
        public const string OP_SELECT_FUNITURE = "4";
        public const string OP_COMFIRM_RECHARGE = "5";
        public const string OP_CANCEL_RECHARGE = "6";

        public const string XY_SUCCESS = "1";
        public const string XY_FAILED = "2";

        public const string FAIL_REASON_DIAMOND = "1";
        public const string FAIL_REASON_OTHER = "2";

        public const string SOURCE_NORMAL = "1";
        public const string SOURCE_STORY = "2";
    }

    /// <summary>The fields of "iap_dress": unlocking clothes, and the dress-up photo.</summary>
    public static class iap_dress
    {
        public const string OP_SHOW = "1";
        public const string OP_IAP_PURCHASE = "2";
        public const string OP_IAP_CANCEl = "3";
        public const string OP_COMFIRM_RECHARGE = "4";
        public const string OP_CANCEL_RECHARGE = "5";
        public const string OP_COMFIRM_DRESS_UP = "6";
        public const string OP_SAVE_TO_LOCAL = "7";
        public const string OP_BACK_TO_DRESS_UP = "8";

        public const string XY_SUCCESS = "1";
        public const string XY_FAILED = "2";

        public const string FAIL_REASON_DIAMOND = "1";
        public const string FAIL_REASON_OTHER = "2";

        public const string SOURCE_NORMAL = "1";
        public const string SOURCE_STORY = "2";
    }
}
