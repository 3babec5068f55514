using static Footlights.Game.AdsAnalytics.Analytics.BrevikReportParameter;

namespace Footlights.Game.Chat.Conversation;

// What a chat asks of its page.
public sealed partial class ChatViewMediator
{
    /// <summary>The favour that the header shows.</summary>
    private int GoodFeeling;

    private int StoredFavour => PlayerDataProxy.RetrieveMaleActorFavorPoint(ChatHistoryProxy.MaleLead);

    public void InitChatPanel()
    {
        EnabledChatPanelButton(false);
        SetInputing(false);
        ShowChatPanel();
    }

    public void SetInputing(bool inputing)
    {
        ChatView.Inputing.SetActive(inputing);
        ChatView.Name.SetActive(!inputing);
    }

    public void ShowChatPanel()
    {
        ChatView.ChatSelect.SetActive(true);
        ChatView.ChatEventList.SetActive(false);
    }

    public void ShowEventPanle()
    {
        ChatView.ChatSelect.SetActive(false);
        ChatView.ChatEventList.SetActive(true);
    }

    /// <summary>Words an option's button. One without words stays hidden.</summary>
    public void SetOptionButton(int index, string? option) => ChatView.SelectText[index].Content = option;

    public void EnabledChatPanelButton(bool state)
    {
        ChatView.SelectTitle.Content = state ? "选一句回复他" : "";
        ChatView.ListeningHint.SetActive(!state);
        foreach (var (button, label) in ChatView.SelectButton.Zip(ChatView.SelectText))
        {
            button.SetActive(state && label.Content.Length > 0);
            (button.Interactable, button.ShowsState) = (state, true);
        }
    }

    /// <summary>Takes no more picks, and dims all options but the picked one.</summary>
    public void DisabledButton(int index)
    {
        ChatView.SelectTitle.Content = "已发送，等他回复…";
        foreach (var (position, button) in ChatView.SelectButton.Index())
        {
            (button.Interactable, button.ShowsState) = (false, position != index);
        }
    }

    /// <summary>Changes a lead's favour for good.</summary>
    public void AddGoodFeeling(int goodFeeling, string name, bool playAnimation)
    {
        PlayerDataProxy.AddMaleActorFavorPoint(name, goodFeeling);
        PlayerDataProxy.Save(true);
        ShowGoodFeeling(StoredFavour, playAnimation ? goodFeeling : null);
    }

    /// <summary>Shows the favour less an earlier gain, without changing the player's record.</summary>
    public void AmendGoodFeeling(int oldGoodFeeling) => ShowGoodFeeling(StoredFavour - oldGoodFeeling);

    /// <summary>Shows a favour in the header and, given the change that led to it, in the pop-up.</summary>
    public void ShowGoodFeeling(int favour, int? popUpChange = null)
    {
        var before = GoodFeeling;
        GoodFeeling = Math.Max(0, favour);
        ChatView.GoodFeeling.Content = $"{GoodFeeling}";
        if (popUpChange is { } change)
        {
            ChatView.LikePopup.AddGoodFeeling(change, ChatHistoryProxy.MaleLead, from: before, to: GoodFeeling);
        }
    }

    public void ShowChatResultPage()
    {
        ChatHistoryProxy.CurrentChatFinished = true;
        SetInputing(false);
        ChatView.SelectBackground.SetActive(false);
        ChatView.Chat.SetActive(false);
        ChatView.ChatHistory.SetActive(true);
        ChatView.Footer.SetActive(true);
        ChatView.OverHint.SetActive(!IsInStory);
        ChatView.ToStory.SetActive(IsInStory);
    }

    public void ShowWatchADDialog()
    {
        ReportVideo(VantorAD.ACTION_CHATEND_AD_SHOW);
        ChatView.ShowWatchAD(true);
    }
}
