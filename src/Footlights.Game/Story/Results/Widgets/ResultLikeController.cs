/*
 * Plays a result panel on which hearts fly while a liking total counts up. Wake must run first,
 * since it builds the heart pool and remembers where the panel rests before hiding it; Start then
 * fills in the lead's icon and name. AddLikeLevel drives the rest through one sequence: the panel
 * rises and fades in, the plus text pops, hearts set off through FlyAHeart, and ShowLevel writes
 * each counted value to both likeLevel and the top text.
 */
using Footlights.Game.Chat;
using Footlights.Game.Chat.History;

namespace Footlights.Game.Story.Results.Widgets;

/// <summary>
/// A panel on which hearts fly to the lead last talked to, and count his liking up. The A key tries it out.
/// </summary>
public sealed class ResultLikeController : Component
{
    /// <summary>
    /// RiseSeconds ends just before FirstHeartAt, so the panel is at rest when the first heart sets
    /// off.
    /// </summary>
    private const float RiseSeconds = 0.6f;
    private const float FirstHeartAt = 0.7f;
    private const float CountAt = 1.4f;

    public Template heartTemplate = null!;
    public int MAX_HEART_COUNT = 10;
    public Transform midPanelTransform = null!;
    public Text likeLevelTextPlus = null!;
    public Text topText = null!;
    public int likeLevel = 123240;
    public Transform startHeartTransform = null!;
    public Transform endHeartTransform = null!;
    public Image MaleLeadIcon = null!;
    public Text MaleLeadName = null!;

    private FlyerPool<HeartFlyController> _heartFlyControllers = null!;
    private int _currentHeartIdx;
    private Vector2 _midPanelOriginPos;
    private Sequence? _sequence;

    /// <summary>Raises the liking by an amount, with a number of hearts that set off at an interval.</summary>
    public void AddLikeLevel(int amount, int split, float interval)
    {
        // A second call may come while the first still plays; killing the old sequence keeps two
        // from moving the same panel and text.
        _sequence?.Kill();
        var panel = midPanelTransform.Object.GetOrAddComponent<CanvasGroup>();
        panel.SetActive(true);
        (panel.Alpha, likeLevelTextPlus.Alpha) = (0, 0);
        // Starts 150 units off the remembered place, not off the current one, so repeated calls
        // don't make the panel drift.
        midPanelTransform.AnchoredPosition = _midPanelOriginPos - new Vector2(0, 150);
        // Lets the count outlast the hearts' departures. With split 10 and interval 0.1 it takes
        // 1.1 seconds, from 1.4 to 2.5, while hearts leave from 0.7 to 1.6.
        var countSeconds = split * interval + 0.1f;
        _sequence = new Sequence(this)
            .Append(midPanelTransform.MoveTo(_midPanelOriginPos, RiseSeconds))
            .Join(panel.FadeTo(1, RiseSeconds))
            .Insert(FirstHeartAt, likeLevelTextPlus.Scaled(3).Transform.ScaleTo(1, 0.5f).Eased(Ease.OutBack))
            .Insert(FirstHeartAt, likeLevelTextPlus.FadeTo(1, 0.5f))
            .Insert(CountAt, Tweens.Count(this, () => likeLevel, ShowLevel, likeLevel + amount, countSeconds));
        for (var heart = 0; heart < split; heart++)
        {
            // Heart 0 leaves at 0.7 seconds, heart 3 at 1.0 with an interval of 0.1. A split of
            // zero adds no hearts.
            _sequence.InsertCallback(FirstHeartAt + heart * interval, FlyAHeart);
        }
    }

    public void FlyAHeart() => _heartFlyControllers[_currentHeartIdx++].FlyToPoint(
        _heartFlyControllers.ToLocal(startHeartTransform.WorldPosition),
        _heartFlyControllers.ToLocal(endHeartTransform.WorldPosition),
        callback: null);

    protected override void Wake()
    {
        _heartFlyControllers = new(Object, "HeartPool", heartTemplate, MAX_HEART_COUNT);
        _midPanelOriginPos = midPanelTransform.Hidden().AnchoredPosition;
    }

    protected override void Start()
    {
        var leads = GameFacade.Instance.RetrieveProxy<MaleLeadProxy>(MaleLeadProxy.NAME);
        var lead = GameFacade.Instance.RetrieveProxy<ChatHistoryProxy>(ChatHistoryProxy.NAME).MaleLead;
        MaleLeadIcon.ShowFromAtlas(ChatAtlas.Address, leads.GetMaleLeadIcon(lead));
        MaleLeadName.Content = leads.GetMaleLeadName(lead);
    }

    protected override void Update()
    {
        if (App.Keyboard.WentDown(Key.A))
        {
            AddLikeLevel(45, 10, 0.1f);
        }
    }

    /// <summary>
    /// The assignment inside the string stores the level as it is shown, so likeLevel follows the
    /// count step by step.
    /// </summary>
    private void ShowLevel(int level) => topText.Content = $"{likeLevel = level}";
}
