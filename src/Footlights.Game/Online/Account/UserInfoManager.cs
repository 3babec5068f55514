/*
 * Keeps the account's records through StoredRecords and its token and sid in the preferences. The
 * money and bind records also have a copy in memory, which the save methods set and the getters
 * prefer; a getter that loads from storage does not fill it. The diamond count and the ownership
 * checks are worked out from the money record on each call, so they follow the last one saved.
 */
using Footlights.Game.Online.Records;

namespace Footlights.Game.Online.Account;

/// <summary>What the servers last said of the account: its token, its diamonds and the products that it owns.</summary>
public static class UserInfoManager
{
    private const string UserInfoKey = "userinfo";
    internal const string AccessTokenKey = "access_token";
    internal const string SidKey = "sid";
    private const string UserMoneyKey = "UserMoneyBean";
    private const string BindInfoKey = "BindInfoBean";
    private const string ChapterCategory = "05001";

    private static UserMoneyBean? mUserMoneyBean;
    private static BindInfoBean? mBindInfoBean;

    /// <summary>
    /// A missing record or list gives an empty sequence, and OfType drops null entries, so the
    /// checks below need no null tests.
    /// </summary>
    private static IEnumerable<AssertBean> Assets => getUserMoneyBean()?.assertList?.OfType<AssertBean>() ?? [];

    public static bool saveUserInfo(UserInfoBean userInfoBean) => StoredRecords.Save(UserInfoKey, userInfoBean);

    public static UserInfoBean? getUserInfo() => StoredRecords.Load<UserInfoBean>(UserInfoKey);

    public static void setAccessToken(string? ssoToken) => App.Preferences.SetString(AccessTokenKey, ssoToken);

    public static string getAccessToken() => App.Preferences.GetString(AccessTokenKey);

    public static void setLocalHeaderSid(string? sid) => App.Preferences.SetString(SidKey, sid);

    public static string getLocalHeaderSid() => App.Preferences.GetString(SidKey);

    public static bool saveUserMoneyBean(UserMoneyBean userMoneyBean)
    {
        var saved = StoredRecords.Save(UserMoneyKey, userMoneyBean);
        // After a failed save the earlier copy stays in effect.
        mUserMoneyBean = saved ? userMoneyBean : mUserMoneyBean;
        return saved;
    }

    public static UserMoneyBean? getUserMoneyBean() =>
        mUserMoneyBean ?? StoredRecords.Load<UserMoneyBean>(UserMoneyKey);

    public static bool saveWeichatBindInfo(BindInfoBean bindInfoBean)
    {
        // Unlike the money record, this copy is replaced even if the save fails; the result tells
        // only about the storage.
        mBindInfoBean = bindInfoBean;
        return StoredRecords.Save(BindInfoKey, bindInfoBean);
    }

    public static BindInfoBean? getWeichatBindInfo() => mBindInfoBean ?? StoredRecords.Load<BindInfoBean>(BindInfoKey);

    /// <summary>The diamonds in the given record, or else in the stored one; 0 before the first fetch.</summary>
    public static long GetUserDimondsCount(UserMoneyBean? userMoneyBean = null) =>
        (userMoneyBean ?? getUserMoneyBean())?.coinList?.Find(coin => coin?.type == CoinBean.Diamonds)?.count ?? 0;

    public static bool OwnedProductById(string? propsId) =>
        !propsId.IsNullOrEmpty() && Assets.Any(asset => asset.id == propsId);

    /// <summary>The chapter that a product stands for, or 0.</summary>
    public static int GetChapterIdByProduct(string? productId)
    {
        if (productId is null || !productId.StartsWith(ChapterCategory, StringComparison.Ordinal))
        {
            return 0;
        }

        // 05001012 gives 12. With nothing or with letters after the category the parse fails,
        // which sets chapter to 0.
        if (!int.TryParse(productId.AsSpan(ChapterCategory.Length), out var chapter))
        {
            EngineConsole.Info($"GetChapterIdByProduct(), {productId} names no chapter.");
        }

        return chapter;
    }

    /// <summary>
    /// Compares chapter numbers and not ids, so 050013 and 05001003 both pay for chapter 3.
    /// </summary>
    public static bool isChapterPaid(int chapterid) =>
        Assets.Any(asset => GetChapterIdByProduct(asset.id) == chapterid);
}
