using Footlights.Game.Bedroom.Outfits;
using Footlights.Game.Story.Chapters;
using Footlights.Game.Story.Flow;
using Footlights.Game.Story.Levels;
using Footlights.Game.Story.Rewards;

namespace Footlights.Game.Story.Results;

/// <summary>The curtain call: the score, the crowns and the rewards, and the way on.</summary>
public sealed class SuccessViewMediator : ResultMediator
{
    private readonly SuccessView View;

    public SuccessViewMediator(string name, SceneObject page) : base(name, page)
    {
        View = page.Get<SuccessView>();
        View.NextSection.Clicked += StartNextSection;
        View.ReStartSection.Clicked += RestartCurrentSection;

        // The page stays in the stack under the story that it leads to, where its petals need not go on falling.
        View.PauseDelegate = View.OnDeActive;
    }

    /// <summary>
    /// Dresses the stage for the current section, and starts making its pictures, ahead of the next push.
    /// </summary>
    public void GetReady()
    {
        SetTheStage();
        View.Object.PrepareDrawing().Forget();
    }

    /// <summary>
    /// For each push: a page that was left for a story stays loaded, and comes back for a later section.
    /// </summary>
    public void ShowResult()
    {
        View.Score.Content = $"{Progress.Score}";
        SetTheStage();
        View.ShowCrownResult(Progress.StarCount);
        InitRewardPanel(Section);
        GameFacade.Instance.PlayAudio("Sfx_Applause");
    }

    private void SetTheStage()
    {
        View.Scenery.Sprite = Venues.Of(Section);
        View.Lady.Wear(PlayerData.GetClothingDataItem());
    }

    public void InitRewardPanel(ChapterTableItem row) => SendNotification(
        LevelRewardsEvent.NAME, new LevelRewardsEvent(View.PanelRewards, LevelDataTable.Find(row.ID)?.RewardIds ?? []));

    /// <summary>Goes on within the chapter; at its end, back to the list.</summary>
    public void StartNextSection()
    {
        if (ChapterTable.Loaded.GetNextSection(Section.ID) is { } next && next.ChapterName == Section.ChapterName)
        {
            ToNextSection(next);
        }
        else
        {
            ToChapterPage();
        }
    }

    public void ToNextSection(ChapterTableItem nextSection)
    {
        ChapterProxy.StartSection(nextSection.ID);
        if (nextSection.LevelType == ChapterTableItem.LevelTypeDef.STORY)
        {
            SendNotification(ShowStoryEvent.NAME, new ShowStoryEvent(nextSection, IsClosePreUI: false));
        }
        else
        {
            SendNotification(ShowLevelStartEvent.NAME, new ShowLevelStartEvent(nextSection, DestroyedTop: true));
        }
    }
}
