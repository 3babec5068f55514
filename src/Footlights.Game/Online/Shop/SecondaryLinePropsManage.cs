/*
 * Keeps the side-line prop and two counts in the preferences through StoredRecords, each under its
 * own key, so saving one leaves the others as they were. Nothing is cached, so each getter reads
 * and parses the stored text again.
 */
using Footlights.Game.Online.Records;

namespace Footlights.Game.Online.Shop;

/// <summary>The stored side-line prop and its two counts.</summary>
public static class SecondaryLinePropsManage
{
    private const string RecordKey = "secondary_line_props_info";
    internal const string CountKey = "secondary_line_props_count";
    internal const string TipCountKey = "use_diamond_buy_tip_count";

    /// <summary>
    /// A null record is refused with false, and what was stored before stays.
    /// </summary>
    public static bool savePropsBean(SecondaryLinePropsBean? record) =>
        record is not null && StoredRecords.Save(RecordKey, record);

    public static SecondaryLinePropsBean? getPropsBean() => StoredRecords.Load<SecondaryLinePropsBean>(RecordKey);

    public static bool savePropsCount(int count) => StoredRecords.Save(CountKey, count);

    public static int getPropsCount() => StoredRecords.Load<int>(CountKey);

    public static bool saveDiamondBuyTipCount(int count) => StoredRecords.Save(TipCountKey, count);

    public static int getDiamondBuyTipCount() => StoredRecords.Load<int>(TipCountKey);
}
