/*
 * Sends the shop's requests through BusinessHttpManager and turns each sealed reply into a call of
 * the caller's actions. Deliver builds the reply handler for the calls that want a record: it
 * opens the payload off the frame loop, applies the call's own test, then runs the success or the
 * error action. StartAdProduct and CheckAdTime read the reply themselves, since one needs only its
 * status and the other reports through a single action. No call waits for its answer, so results
 * exist only inside the actions.
 */
using Footlights.Game.Online.Records;
using Footlights.Game.Online.Transport;

namespace Footlights.Game.Online.Shop;

/// <summary>Turns the endpoints' answers into records, and reports each call as a success or an error code.</summary>
public sealed partial class BusinessShopHelper : SingleTon<BusinessShopHelper>, IBusinessShop
{
    private const string TAG = nameof(BusinessShopHelper);

    /// <summary>
    /// An empty list counts as a failure, even with a ret of 0.
    /// </summary>
    public void GetShopPropsList(string type, Action<PropsListBean>? action, Action<int>? errorAction) =>
        BusinessHttpManager.GetShopPropsListByRequest(
            type, Deliver(action, errorAction, (answer, record) => answer.ret == 0 && record.list is [_, ..]));

    /// <summary>
    /// The logger is joined in front of the caller's action, so it runs first, and it still runs
    /// when that action is null. Both run only after the test has found at least one product.
    /// </summary>
    public void GetAdPropsList(string type, Action<AdPropsListBean>? action, Action<int>? errorAction) =>
        BusinessHttpManager.GetShopAdPropsListByRequest(type, Deliver(
            LogAdProducts + action, errorAction, (answer, ads) => answer.ret == 0 && ads.product_list is [_, ..]));

    /// <summary>
    /// A ret of 0 is not enough by itself, because a failed request leaves ret at 0 too. Deliver
    /// first requires a record, which such a reply lacks.
    /// </summary>
    public void StartShopPay(string propsId, Action<PayProposResultBean>? action, Action<int>? errorAction) =>
        BusinessHttpManager.PayGamePropsByRequest(
            propsId, Deliver(action, errorAction, (answer, _) => answer.ret == 0));

    /// <summary>
    /// With no test given, any payload that opens into a record is a success, whatever its ret.
    /// </summary>
    public void GetUserAsserts(string sceneId, Action<UserMoneyBean>? action, Action<int>? errorAction) =>
        BusinessHttpManager.GetUserAssetsInfoByRequest(sceneId, Deliver(action, errorAction));

    /// <summary>Claims what a video unlocked; a refusal's error code is the server's <c>ret</c>.</summary>
    public void StartAdProduct(string propsId, Action<PayAdProductResultBean>? action, Action<int>? errorAction) =>
        BusinessHttpManager.PayGameAdPropsByRequest(propsId, answer =>
        {
            // The length check tells a real success from a failed request, which also has a ret of
            // 0 but no data. The payload is not opened here.
            if (answer is { ret: 0, data.Length: > 0 })
            {
                action?.Invoke(new PayAdProductResultBean { ret = answer.ret });
            }
            else
            {
                // A ret of 0 here means that no data came, so it is replaced by
                // REQUEST_ERROR_ACTION, or the caller would get the success value as an error. A
                // ret of 7 is passed on as 7.
                errorAction?.Invoke(answer.ret == 0 ? HttpConst.REQUEST_ERROR_ACTION : answer.ret);
            }
        });

    public void GetSecondaryLineProps(int type, Action<SecondaryLinePropsBean>? action, Action<int>? errorAction) =>
        BusinessHttpManager.GetSecondaryLinePropsByRequest(type, Deliver(action, errorAction));

    public void PaySecondaryLineProps(
        string sceneId,
        string posid,
        string itemId,
        string payType,
        Action<PaySecondaryLinePropsBean>? action,
        Action<int>? errorAction) =>
        BusinessHttpManager.PaySecondaryLinePropsByRequest(
            sceneId, posid, itemId, payType, Deliver(action, errorAction));

    public void UseSecondaryLineProps(
        string itemId, string count, Action<UseSecondaryLinePropsBean>? action, Action<int>? errorAction) =>
        BusinessHttpManager.UseSecondaryLinePropsByRequest(itemId, count, Deliver(action, errorAction));

    /// <summary>
    /// A reply with no leads in it goes to the error action.
    /// </summary>
    public void UpdateHeartLove(
        string chapterId, string list, Action<List<HeartBeatBean>>? action, Action<int>? errorAction) =>
        BusinessHttpManager.UploadHeartLove(
            chapterId, list, Deliver(action, errorAction, (_, leads) => leads.Count > 0));

    public void GetHeartBeatList(Action<HeartBeatListBean>? action, Action<int>? errorAction) =>
        BusinessHttpManager.GetHeartBeatList(Deliver(action, errorAction));

    /// <summary>Asks for a lead's affection, but returns before the answer and so gives -1.</summary>
    public int GetHeartBeatByNpcid(string npcid)
    {
        var heartbeat = -1;
        GetHeartBeatList(list => heartbeat = list.npcs?.FindLast(npc => npc?.npcId == npcid)?.heartbeat ?? -1, null);
        return heartbeat;
    }

    /// <summary>Tells whether a video may be shown, when its cool-down ends, and the server's time.</summary>
    public void CheckAdTime(string sceneId, string posid, Action<bool, int, int>? action) =>
        BusinessHttpManager.CheckAdTime(sceneId, posid, answer =>
        {
            // A payload that is missing or does not open becomes an empty dictionary, so that the
            // lookups below fail and the caller still gets an answer.
            var check = answer.Open<Dictionary<string, int>>() ?? [];
            if (check.TryGetValue("status", out var status) && check.TryGetValue("end_time", out var endTime))
            {
                // Status 0 is the one that allows a video. A reply with status 0, end_time 50 and
                // no "now" gives (true, 50, -1).
                action?.Invoke(status == 0, endTime, check.GetValueOrDefault("now", -1));
            }
            else
            {
                action?.Invoke(false, -1, -1);
            }
        });

    /// <summary>
    /// The class constraint lets null mean that no record could be opened. The test gets the reply
    /// as well as the record, since ret is only in the reply.
    /// </summary>
    private static Action<HttpStringResult> Deliver<T>(
        Action<T>? action, Action<int>? errorAction, Func<HttpStringResult, T, bool>? isGood = null)
        where T : class => answer => UiTaskRunner.Instance.Run(answer.OpenAside<T>(), opened =>
    {
        // The null check comes first, so a test can use the record without checking it.
        if (opened is { } record && (isGood is null || isGood(answer, record)))
        {
            action?.Invoke(record);
        }
        else
        {
            errorAction?.Invoke(HttpConst.REQUEST_ERROR_ACTION);
        }
    });

    private static void LogAdProducts(AdPropsListBean record)
    {
        // The list cannot be null here, because GetAdPropsList's test has already required a
        // product in it.
        LogJar.Debug(TAG, "获取广告商品列表数量={0}", record.product_list!.Count);
        foreach (var product in record.product_list)
        {
            LogJar.Debug(TAG, "广告商品id={0},name={1}", product?.product_id, product?.name);
        }
    }
}
