/*
 * Plays the favour change as one timed sequence over two panels: a side card with a bar and a
 * floating message. AddGoodFeeling waits for the chat atlas, fills in pictures and text, then
 * starts the animation from the resting positions that Wake recorded. Subclasses alter only the
 * scale and the wording through the virtual members.
 */
using Footlights.Game.Story.Results.Widgets;

namespace Footlights.Game.Chat.Conversation;

/// <summary>The favour pop-up: his card slides in and counts, while the change floats up the middle.</summary>
public class ChatLikePopup : Component
{
    private static readonly Vector2 SideTravel = new(250, 0);
    private static readonly Vector2 MidTravel = new(0, 150);

    public Transform sidePanelTransform = null!;
    public Image MalePortrait = null!;
    public Image MaleLeadName = null!;
    public GradeBarProgressController progressController = null!;
    public Text sideText = null!;
    public CanvasGroup midPanel = null!;
    public Text midText = null!;

    private readonly MaleLeadProxy MaleLeadProxy = GameFacade.Instance.RetrieveProxy<MaleLeadProxy>(MaleLeadProxy.NAME);

    /// <summary>
    /// Resting places, recorded once in Wake. Every run is placed relative to them, so a run cut
    /// short does not shift the next.
    /// </summary>
    private Vector2 _sidePanelOriginPos;
    private Vector2 _midPanelOriginPos;
    private Sequence? _appearSequence;

    /// <summary>The favour that fills the bar, and the most that the card shows.</summary>
    protected virtual int totalLikeLevel => 200;

    /// <summary>
    /// The work sits in the Borrow callback because the sprites come from the atlas. The amount is
    /// only text; the bar moves by from and to, which the caller must keep in step with it.
    /// </summary>
    public void AddGoodFeeling(int amount, string name, int from, int to) => ChatAtlas.Borrow(this, atlas =>
    {
        MalePortrait.Sprite = atlas.GetSprite(MaleLeadProxy.GetMaleLeadChatBody(name));
        MaleLeadName.Sprite = atlas.GetSprite(MaleLeadProxy.GetMaleLeadChatName(name));
        midText.Content = $"{MaleLeadProxy.GetMaleLeadName(name)}对你的好感度{ChangeText(amount)}";
        AddLikeLevel(from, to);
    });

    /// <summary>
    /// Always shows a sign: 5 gives "+5", -3 gives "-3" and 0 gives "+0".
    /// </summary>
    protected virtual string ChangeText(int amount) => $"{amount:+0;-0}";

    protected virtual string LevelText(int level) => $"{level}";

    protected override void Wake()
    {
        _sidePanelOriginPos = sidePanelTransform.AnchoredPosition;
        _midPanelOriginPos = midPanel.Transform.AnchoredPosition;
    }

    private void AddLikeLevel(int from, int to)
    {
        var (side, mid) = (sidePanelTransform, midPanel.Transform);
        // Stops a run still in progress, so that two sequences never move the same panels.
        _appearSequence?.Kill();
        ShowLevel(from);
        side.AnchoredPosition = _sidePanelOriginPos + SideTravel;
        mid.AnchoredPosition = _midPanelOriginPos - MidTravel;
        midPanel.Alpha = 0;
        side.Object.SetActive(true);
        mid.Object.SetActive(true);

        // The first number of each Insert is its start time. The card arrives by 0.8, counts from
        // 0.2, leaves between 2 and 2.8, and is switched off at 2.9, after it is out. The message
        // fades in by 0.8 and out between 2.2 and 2.8.
        _appearSequence = new Sequence(this)
            .Insert(0, side.MoveTo(_sidePanelOriginPos, 0.8f).Eased(Ease.OutQuint))
            .Insert(0.2f, Tweens.Count(this, () => from, ShowLevel, to, 1))
            .Insert(2, side.MoveTo(_sidePanelOriginPos + SideTravel, 0.8f).Eased(Ease.InQuint))
            .InsertCallback(2.9f, () => side.Object.SetActive(false))
            .Insert(0, mid.MoveTo(_midPanelOriginPos, 0.8f))
            .Insert(0, midPanel.FadeTo(1, 0.8f))
            .Insert(2.2f, mid.MoveTo(_midPanelOriginPos + MidTravel, 0.6f).Eased(Ease.InQuad))
            .Insert(2.2f, midPanel.FadeTo(0, 0.6f));
    }

    private void ShowLevel(int level)
    {
        // Caps the figure and the bar together: on a scale of 200, a level of 230 shows as 200
        // with a full bar. The cast avoids integer division, so 50 gives 0.25 and not 0.
        var shown = Math.Min(level, totalLikeLevel);
        sideText.Content = LevelText(shown);
        progressController.SetProgress((float)shown / totalLikeLevel);
    }
}
