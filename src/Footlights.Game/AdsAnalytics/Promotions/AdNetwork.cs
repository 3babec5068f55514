namespace Footlights.Game.AdsAnalytics.Promotions;

/// <summary>Stands in for an ad network. Its videos are the town's own promotions.</summary>
public sealed class AdNetwork
{
    private const float LoadSeconds = 0.2f;
    private const int OfflineError = 1;
    private const int NothingToShowError = 2;
    internal const string TurnKey = "PromotionTurn";

    private static AdOutcome Outcome =>
        Enum.TryParse(App.Settings.Text("adOutcome", nameof(AdOutcome.Plays)), ignoreCase: true, out AdOutcome outcome)
            ? outcome
            : AdOutcome.Plays;

    public void LoadRewardVideo(AdSlot slot, ILoadListener listener) => Load(slot, listener).Forget();

    private static async Task Load(AdSlot slot, ILoadListener listener)
    {
        await Wait.Seconds(LoadSeconds);
        var promotions = TableManager.GetTable<PromotionTable>()?.Rows ?? [];
        if (!App.Device.IsOnline)
        {
            listener.OnError(OfflineError, "The device is offline.");
        }
        else if (Outcome == AdOutcome.LoadError || promotions.Length == 0)
        {
            listener.OnError(NothingToShowError, $"There is nothing to show in the slot {slot.Id}.");
        }
        else if (Outcome != AdOutcome.NotReady)
        {
            listener.OnRewardVideoAdLoad(new RewardVideo(() => NextOf(promotions), Outcome == AdOutcome.PlaybackError));
            listener.OnRewardVideoCached();
        }
    }

    // Chosen on showing and remembered between runs, so that the player sees them all before any comes again.
    private static Promotion NextOf(Promotion[] promotions)
    {
        var turn = App.Preferences.GetInt(TurnKey, 0) % promotions.Length;
        App.Preferences.SetInt(TurnKey, turn + 1);
        return promotions[turn];
    }
}
