/*
 * Collects row ids while a section is played and turns them into favour points at its end.
 * StoryFinish sums the rows for each lead and passes the totals to PlayerDataProxy, but leaves the
 * list filled, so Clear has to run before the next section starts.
 */
using Footlights.Game.Player;
using Footlights.Game.Story.Script;

namespace Footlights.Game.Story.Flow;

/// <summary>Keeps the favour earned in a section until its end, so that leaving early earns nothing.</summary>
public sealed class StoryProxy() : Proxy(NAME)
{
    public const string NAME = "StoryProxy";

    private const string TAG = "StoryProxy";

    private readonly StoryModel StoryModel = new();

    public void AddChangeFeelId(string id)
    {
        StoryModel.ChangeFeelIds.Add(id);
        LogJar.Debug(TAG, "AddChangeFeelId(), add id:{0}", id);
    }

    public void Clear() => StoryModel.ChangeFeelIds.Clear();

    /// <summary>Pays the favour out, and writes the save file.</summary>
    public void StoryFinish()
    {
        // An id that the table lacks gives null, which OfType drops.
        var rows = StoryModel.ChangeFeelIds.Select(StoryTable.Loaded.GetValue).OfType<StoryTableItem>().ToList();
        var player = Facade.RetrieveProxy<PlayerDataProxy>(PlayerDataProxy.NAME);
        for (var lead = 1; lead <= StoryTableItem.LeadingManCount; lead++)
        {
            // Leads count from 1 in the player's key but from 0 in the row: LeadingMan1 is paid
            // from value 0.
            var sum = rows.Sum(row => row.GetLeadingManValue(lead - 1));
            if (sum != 0)
            {
                player.AddMaleActorFavorPoint($"LeadingMan{lead}", sum);
                LogJar.Info(TAG, "StoryFinish(), save feel, LeadingMan{0}:{1}", lead, sum);
            }
        }

        // Runs even when no favour was earned, because the section's completion is waiting for
        // this write too.
        player.Save(true);
        LogJar.Info(TAG, "StoryFinish(), save feel");
    }
}
