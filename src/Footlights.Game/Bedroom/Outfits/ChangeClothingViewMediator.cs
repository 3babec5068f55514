using Footlights.Game.Player;
using Footlights.Game.Player.Catalogues;
using Footlights.Game.Shell.Toasts;
using Footlights.Game.Story.Chapters;
using Footlights.Game.Story.Results;

namespace Footlights.Game.Bedroom.Outfits;

/// <summary>
/// Lets the player choose the outfit in which a section is graded. It has nothing to do with her everyday clothes.
/// </summary>
public sealed class ChangeClothingViewMediator : Mediator
{
    public const string NAME = "ChangeClothingViewMediator";

    private readonly PlayerDataProxy PlayerData = Facade.RetrieveProxy<PlayerDataProxy>(PlayerDataProxy.NAME);
    private readonly ChangeClothingView View;

    public ChangeClothingViewMediator(string name, SceneObject page) : base(name, page)
    {
        View = page.Get<ChangeClothingView>();
        LogJar.Debug(NAME, "panel mediator");
        View.BtnBack.Clicked += GoBack;
        View.BtnNext.Clicked += GoOnStage;
        MediatorPlayerANimationPanel = new PlayerAnimationPanelMediator(View.PlayerPanel);
        if (!new ClothingPanelMediator(View.PanelClothing, SelectedCloth).CreateClothing())
        {
            // With no outfit there is nothing to go on stage in; back still leads to the chapter list.
            View.BtnNext.SetActive(false);
            View.LabelClothDesc.Content = Unreadable.Outfits;
        }
    }

    public PlayerAnimationPanelMediator MediatorPlayerANimationPanel { get; }
    public ClothingDataItem? ClothingDataSelected { get; private set; }

    // The first choice was made before the command could find this mediator.
    public override void OnRegister() => MediatorPlayerANimationPanel.PlayerSkeleton.ChangeInto(ClothingDataSelected);

    private void SelectedCloth(ClothingDataItem row)
    {
        ClothingDataSelected = row;
        PlayerData.SetFashionId(row.ID);
        LogJar.Debug(NAME, "Selected Clothing {0} finally!", row.Name);
        View.LabelClothDesc.Content = row.Desc;
        SendNotification(PlayerAnimationEvent.NAME, new PlayerAnimationEvent(View.PlayerPanel, row));
    }

    private void GoBack()
    {
        LogJar.Debug(NAME, "BtnBack");
        SendNotification(ChapterStartEvent.NAME, new ChapterStartEvent(DestroyedTop: true));
    }

    private void GoOnStage()
    {
        LogJar.Debug(NAME, "ValueTotal:{0}", PlayerData.GetValueTotal());
        SendNotification(ResultNotificationConstants.START_UP_RESULT_SHOW);
    }
}
