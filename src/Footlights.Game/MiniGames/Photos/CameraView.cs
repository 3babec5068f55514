using Footlights.Game.AdsAnalytics.Analytics;
using Footlights.Game.Chat.InStory;
using Footlights.Game.Story.Script;
using static Footlights.Game.AdsAnalytics.Analytics.BrevikReportParameter;

namespace Footlights.Game.MiniGames.Photos;

/// <summary>The photo page. It shows one panel at a time: the composer, a photo to save, or a photo to share.</summary>
public sealed class CameraView : ViewBase
{
    private const string TAG = "CameraView";

    public TakePhotoWidget TakePhoto = null!;
    public GroupPhotoResultWidget GroupPhotoResult = null!;
    public HomePhotoResultWidget HomePhotoResult = null!;

    private CameraTableItem CameraItem = null!;
    private Texture? ScreenShot;
    private StoryTableItem? StoryItem;

    public Action? OnCompleted { get; set; }

    /// <summary>Leaves the story for the chapter list. No control of the page offers it.</summary>
    public new Action? OnQuit { get; set; }

    public override void OnInit()
    {
        base.OnInit();
        TakePhoto.Init(OnTakePhoto);
        TakePhoto.SetShow(false);
        GroupPhotoResult.Init(OnNextCallback, OnSavePhoto);
        GroupPhotoResult.SetShow(false);
        HomePhotoResult.Init(OnShare);
        HomePhotoResult.SetShow(false);
    }

    public void SetContent(StoryTableItem? storyItem, CameraTableItem item, Texture? photo)
    {
        CameraItem = Guard.NotNull(item);
        StoryItem = item.IsCameraType(CameraTypeDef.DressPhoto) ? storyItem : Guard.NotNull(storyItem);
        switch ((CameraTypeDef)item.CameraType)
        {
            case CameraTypeDef.GroupPhoto:
                TakePhoto.SetShow(true);
                TakePhoto.SetContent(item);

                // The panel that the shutter leads to has its pictures made while the player frames the shot.
                GroupPhotoResult.Object.PrepareDrawing().Forget();
                break;
            case CameraTypeDef.HomePhoto:
                ScreenShot = Guard.NotNull(photo);
                HomePhotoResult.SetContent(item, photo);
                HomePhotoResult.SetShow(true);
                HomePhotoResult.Object.PrepareDrawing().Forget();
                break;
            default:
                ShowResult(Guard.NotNull(photo));
                break;
        }
    }

    private void OnTakePhoto()
    {
        Capture().Forget();
        ReportStory(StoryInteractable.ACTION_TAKE_PHOTO);
    }

    // The photo is taken at the end of the frame after the shutter's, and drawn on another thread. The result takes the
    // composer's place at the end of the frame in which the photo lands, so that its pictures are made before the next.
    private async Task Capture()
    {
        await Wait.NextFrame(this);
        await Wait.EndOfFrame(this);
        var photo = await TakePhoto.Shoot().WhileAlive(this);
        await Wait.EndOfFrame(this);
        ScreenShot = photo;
        TakePhoto.SetShow(false);
        ShowResult(photo);
    }

    // A photo comes at the end of a frame, so the panel's pictures are made on other threads before the next one.
    private void ShowResult(Texture photo)
    {
        GroupPhotoResult.SetShow(true);
        GroupPhotoResult.SetContent(CameraItem, photo);
        GroupPhotoResult.Object.PrepareDrawing().Forget();
    }

    private void OnNextCallback()
    {
        OnCompleted?.SafeNotify();
        Report(StoryInteractable.ACTION_CONTINUE_STORY, iap_dress.OP_BACK_TO_DRESS_UP);
    }

    private void OnSavePhoto() => Report(StoryInteractable.ACTION_SAVE_PHOTO, iap_dress.OP_SAVE_TO_LOCAL);

    private void OnShare(int index)
    {
        LogJar.Debug(TAG, "分享给男主:{0}", index);
        ReportStory(StoryInteractable.ACTION_SHARE_PHOTO);
        var share = new ShareChatEvent(CameraItem.GetChatId(index), ScreenShot!, StoryItem!);
        GameFacade.Instance.SendNotification(ShareChatEvent.NAME, share);
    }

    private void Report(string storyAction, string dressOp)
    {
        if (CameraItem.IsCameraType(CameraTypeDef.DressPhoto))
        {
            GameAnalyticsManager.Instance.ReportIAP("iap_dress", dressOp, "0", "0", "0", "0", "0");
        }
        else
        {
            ReportStory(storyAction);
        }
    }

    private void ReportStory(string action) =>
        GameAnalyticsManager.Instance.ReportStoryInteractable(StoryInteractable.PAGE_CAMERA, action, StoryItem?.ID);
}
