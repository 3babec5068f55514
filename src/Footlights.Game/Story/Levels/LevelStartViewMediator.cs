/*
 * Fills the level start page for one section at a time. The constructor wires the buttons, of
 * which back closes the page without destroying it. ShowLevelStartCommand opens the page and then
 * calls Init, which looks up the section's row and sends its reward ids along with the panel that
 * is to show them.
 */
using Footlights.Game.Shell.Toasts;
using Footlights.Game.Story.Rewards;

namespace Footlights.Game.Story.Levels;

/// <summary>Introduces a graded section, and hands over to the outfit picker.</summary>
public sealed class LevelStartViewMediator : Mediator
{
    private const string TAG = "Mediator";

    private readonly LevelStartView View;
    private string LevelId = "";

    public LevelStartViewMediator(string name, SceneObject page) : base(name, page)
    {
        View = page.Get<LevelStartView>();
        LogJar.Debug(TAG, "panel mediator");
        View.BtnBack.Clicked += () => View.Close(destroyed: false);
        View.BtnStart.Clicked += () =>
        {
            LogJar.Debug(TAG, "BtnStart");
            SendNotification(NotificationNames.ShowChangeClothing);
        };
    }

    public void Init(ShowLevelStartEvent? data)
    {
        if (data is null)
        {
            LogJar.Error(TAG, "Init data is null!");
            return;
        }

        // A repeat of the last id leaves the page as that id's first Init left it.
        if (LevelId == data.Data.ID)
        {
            return;
        }

        LevelId = data.Data.ID;
        // The id must have exactly two parts: "a_3" gives 第3节, "a_b" gives 第0节, and "a_b_3" is
        // logged and goes no further.
        if (LevelId.Split('_') is not [_, var place])
        {
            LogJar.Error(TAG, "{0} format error!", LevelId);
            return;
        }

        View.LabelLevelId.Content = $"第{(int.TryParse(place, out var number) ? number : 0)}节";
        var level = LevelDataTable.Find(LevelId);

        // Without its row, as when the table is damaged, the section cannot be graded: back is the way on.
        View.BtnStart.SetActive(level is not null);
        if (level is null)
        {
            View.LabelSummary.Content = Unreadable.Level;
            return;
        }

        View.ImgTitle.Object.Get<ImageSetter>().SetPicture(data.Data.Picture);
        View.LabelTitle.Content = level.Title;
        View.LabelSummary.Content = level.Summary;
        SendNotification(LevelRewardsEvent.NAME, new LevelRewardsEvent(View.PanelRewards, level.RewardIds));
    }
}
