/*
 * Shows the contacts list and opens a chat when a row is tapped. The constructor hooks up the
 * close button and the list, reports the page and fills it; each UPDATE_CONTACT_PAGE fills it
 * again. Filling goes through ContactControler, which recalculates the chat events before counting
 * them.
 */
using Footlights.Game.AdsAnalytics.Analytics;
using Footlights.Game.Chat.Events;
using Footlights.Game.Shell.MainPage;

namespace Footlights.Game.Chat.Contacts;

/// <summary>The contacts: the four leads, each with the number of chats that are waiting.</summary>
public sealed class ContactViewMediator : Mediator
{
    private const string PageShown = "1";
    private const string RowTapped = "2";

    private readonly EventProxy EventProxy = Facade.RetrieveProxy<EventProxy>(EventProxy.NAME);
    private readonly ContactView ContactView;

    public ContactViewMediator(string name, SceneObject page) : base(name, page)
    {
        ContactView = page.Get<ContactView>();
        ContactView.Close.Clicked += Close;
        ContactView.ContactLists.Chosen += EnterChatView;
        GameAnalyticsManager.Instance.ReportChatList(PageShown, "0");
        ReFreshPage();
    }

    public override string[] ListNotificationInterests() => [ChatNotificationConstants.UPDATE_CONTACT_PAGE];

    /// <summary>
    /// Needs no check of the name, as this page listens for a single notification.
    /// </summary>
    public override void HandleNotification(Notification notification) => ReFreshPage();

    private void ReFreshPage() => ContactView.ContactLists.RefeshPage(ContactControler.InitContactContent());

    /// <summary>
    /// Launch opens nothing when no chat of that kind is queued, but the tap is reported either
    /// way.
    /// </summary>
    private void EnterChatView(string maleLead)
    {
        ChatLauncher.Launch(maleLead, EventProxy.GetCurrentEventType(maleLead), ChatCommonConstants.ENTER_TYPE.CONTACT);
        GameAnalyticsManager.Instance.ReportChatList(RowTapped, MaleLead.IndexOf(maleLead));
    }

    private void Close()
    {
        // Closes this page before asking for the main page, then sends the lead message
        // notification.
        GameFacade.Instance.Close(destroyed: true);
        SendNotification(StartMainPageEvent.NAME, new StartMainPageEvent(DestroyedTop: false));
        SendNotification(ChatNotificationConstants.MALELEAD_MESSAGE_NOTIFICATION);
    }
}
