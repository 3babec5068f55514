using Footlights.Foundation.Services.Persistence;
using Footlights.Game.Bedroom.Outfits;
using Footlights.Game.Story.Levels;

namespace Footlights.Game.Story.Results;

/// <summary>Grades the current section when the show is over, and opens the page of its result.</summary>
public sealed class ResultShowViewMediator : ResultMediator
{
    /// <summary>The bar is full at twice the requirements.</summary>
    private const float BarShare = 0.5f;

    private readonly LevelDataItem _level;

    public ResultShowViewMediator(string name, SceneObject page) : base(name, page)
    {
        _level =
            LevelDataTable.Find(Section.ID) ?? throw new InvalidOperationException($"{Section.ID} cannot be graded.");
        var view = page.Get<ResultShowView>();
        view.ShowResultPageEvent += ShowResultPage;
        view.ResultPageNearEvent += PreloadResultPage;
        if (TableManager.GetTable<CommentTable>()?.GetValue(Section.ID) is { } said)
        {
            (view.Text1.Content, view.Text2.Content, view.Text3.Content) = (said.Star1, said.Star2, said.Star3);
        }

        view.Percent = GetScorePercent() * BarShare;
        view.Lady.Wear(PlayerData.GetClothingDataItem());
        view.LadyPhoto.FindBelow<SkeletonGraphic>()?.Wear(PlayerData.GetClothingDataItem());
        Array.ForEach(view.Scenery, picture => picture.Sprite = Venues.Of(Section));
    }

    /// <summary>The heroine's talents over the requirements, each taken together.</summary>
    public float GetScorePercent() =>
        (float)PlayerData.GetValueTotal() / (_level.Acting + _level.Dancing + _level.Appearance + _level.Singing);

    /// <summary>A pass needs every talent to meet its requirement, however high their sum.</summary>
    public bool CalculateResult() =>
        PlayerData.Acting >= _level.Acting
        && PlayerData.Appearance >= _level.Appearance
        && PlayerData.Dancing >= _level.Dancing
        && PlayerData.Singing >= _level.Singing;

    public void SaveResultShow()
    {
        var progress = Progress;
        progress.StarCount = GetScorePercent() switch
        {
            >= 2 => 3,
            >= 1.5f => 2,
            >= 1 => 1,
            _ => 0,
        };
        progress.Score = PlayerData.GetValueTotal();

        // A failed replay must not lock the later sections again.
        progress.Complete |= CalculateResult();
        ChapterProxy.SetCompleteSection(progress);
        PersistentDataManager.Instance.SyncManually();
    }

    /// <summary>
    /// Readies the curtain call behind the show, so that its large pictures are made by the time it opens. The
    /// failure's page opens quickly enough as it is.
    /// </summary>
    public void PreloadResultPage()
    {
        if (CalculateResult())
        {
            GameFacade.Instance.PreLoadUI(ResultViewConstants.SUCCESS_VIEW);
            Facade.RetrieveMediator<SuccessViewMediator>(ResultViewConstants.SUCCESS_VIEW)?.GetReady();
        }
    }

    public void ShowResultPage()
    {
        SaveResultShow();
        SendNotification(CalculateResult()
            ? ResultNotificationConstants.START_UP_SUCCESS
            : ResultNotificationConstants.START_UP_FAIL);
    }
}
