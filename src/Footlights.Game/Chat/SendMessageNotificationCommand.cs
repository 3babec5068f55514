using Footlights.Game.Chat.Events;
using static Footlights.Game.Chat.ChatCommonConstants;

namespace Footlights.Game.Chat;

/// <summary>Announces, by a toast, the first waiting message that has not been announced yet.</summary>
public sealed class SendMessageNotificationCommand : SimpleCommand
{
    private readonly EventProxy EventProxy = Facade.RetrieveProxy<EventProxy>(EventProxy.NAME);
    private readonly MaleLeadProxy MaleLeadProxy = Facade.RetrieveProxy<MaleLeadProxy>(MaleLeadProxy.NAME);

    public override void Execute(Notification notification)
    {
        EventProxy.InitEventSave();
        EventProxy.CalculateEvent();
        ShowNotification();
    }

    private void ShowNotification()
    {
        var messages = EventProxy.MaleLeadEvent;
        if (!FindUnannounced(messages, out var maleLead, out var eventId))
        {
            return;
        }

        var text = $"{MaleLeadProxy.GetMaleLeadName(maleLead)}发来一条消息";
        GameToastManager.Instance.ShowNotification(text, icon: null, () => LauncherMaleLeadChat(maleLead), Anchor.Top);
        EngineConsole.Info("vrqSaveState1");
        messages.SaveState(eventId, EventState.Waiting with { Notified = true });
    }

    // The first waiting message that no toast has announced, lead by lead in the cast's order.
    private static bool FindUnannounced(MaleLeadEvent messages, out string maleLead, out int eventId)
    {
        foreach (var key in MaleLead.Keys)
        {
            foreach (var id in messages.GetEventQueues(key)?.GetQueue() ?? [])
            {
                if (!messages.IsNotifiedState(id))
                {
                    (maleLead, eventId) = (key, id);
                    return true;
                }
            }
        }

        (maleLead, eventId) = ("", EventData.None);
        return false;
    }

    // A toast outlasts the page that it appeared on, so the player may be anywhere by now.
    private static void LauncherMaleLeadChat(string maleLead)
    {
        if (GameFacade.Instance.Opened(ChatViewConstants.CHAT_VIEW))
        {
            return;
        }

        ChatLauncher.Launch(maleLead, EventProxy.EventType.MALELEAD, UIManager.Instance.TopViewName switch
        {
            ChatViewConstants.MALELEAD_VIEW => ENTER_TYPE.MALELEAD,
            ChatViewConstants.CONTACT_VIEW => ENTER_TYPE.CONTACT,
            _ => ENTER_TYPE.NONE,
        });
    }
}
