/*
 * Stores the section carried by an InitVerticalComicEvent and hands its VerticalComic value to the
 * view. When the view raises EnterEvent, that stored section goes out in a ShowStoryEvent, so an
 * init notification has to arrive before the player can enter.
 */
using Footlights.Game.Story.Chapters;
using Footlights.Game.Story.Flow;

namespace Footlights.Game.Story.Comics;

/// <summary>Shows a section's comic, and then hands over to its story.</summary>
public sealed class VerticalComicViewMediator : Mediator
{
    private const string TAG = "VerticalComicViewMediator";

    private readonly VerticalComicView View;
    private ChapterTableItem ChapterItem = null!;

    public VerticalComicViewMediator(string name, SceneObject page) : base(name, page)
    {
        View = page.Get<VerticalComicView>();
        View.EnterEvent += OnClickEnter;
    }

    public override string[] ListNotificationInterests() => [InitVerticalComicEvent.NAME];

    public override void HandleNotification(Notification notification)
    {
        LogJar.Debug(TAG, "收到初始化:{0}, {1}", notification.Body is not null, GetHashCode());
        // Kept in a field because OnClickEnter needs it later; a further notification replaces it,
        // so entering starts the section received last.
        ChapterItem = ((InitVerticalComicEvent)notification.Body!).Data;
        LoadComic(ChapterItem.VerticalComic);
        LogJar.Debug(TAG, "转换结果:{0}, {1}", true, GetHashCode());
    }

    private void LoadComic(string comicName) => View.SetComicContent(comicName);

    private void OnClickEnter()
    {
        LogJar.Debug(TAG, "点击进入:, {0}", GetHashCode());
        SendNotification(ShowStoryEvent.NAME, new ShowStoryEvent(ChapterItem, IsClosePreUI: true));
    }
}
