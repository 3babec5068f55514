/*
 * Animates a favour change over the leads' page. PlayAdditionAnimation fills the card once the
 * atlas is there, and AddLikeLevel then builds one sequence that brings in the card, launches the
 * hearts and counts the page's number up or down. Stop ends it, whether the sequence completes or
 * the mediator cuts it short. The hearts come from a fixed pool made in Wake.
 */
using Footlights.Game.Story.Results.Widgets;

namespace Footlights.Game.Chat.Leads;

/// <summary>Shows what a chat did to a lead's favour, while hearts fly to the page's number and it counts.</summary>
public sealed class FavourGainPanel : Component
{
    private const int MAX_HEART_COUNT = 10;
    private const int Flights = 20;
    private const float FlightInterval = 0.1f;

    private static readonly Vector2 Rise = new(0, 150);

    public CanvasGroup midPanel = null!;
    public Image MaleLeadIcon = null!;
    public Text MaleLeadName = null!;
    public Text MiddleGoodFeeling = null!;
    public Text likeLevelTextPlus = null!;
    public Text topText = null!;
    public Transform startHeartTransform = null!;
    public Transform endHeartTransform = null!;
    public Func<SceneObject, HeartFlyController> heartTemplate = null!;

    private readonly MaleLeadProxy MaleLeadProxy = GameFacade.Instance.RetrieveProxy<MaleLeadProxy>(MaleLeadProxy.NAME);

    private Transform _heartPoolTransform = null!;
    private HeartFlyController[] _heartFlyControllers = [];
    private int _currentHeartIdx;
    private Vector2 _midPanelOriginPos;
    private Sequence? _sequence;

    public void PlayAdditionAnimation(string maleLead, int addition, int from, int to) =>
        ChatAtlas.Borrow(this, atlas =>
        {
            MaleLeadIcon.Sprite = atlas.GetSprite(MaleLeadProxy.GetMaleLeadIcon(maleLead));
            MaleLeadName.Content = MaleLeadProxy.GetMaleLeadName(maleLead);
            MiddleGoodFeeling.Content = topText.Content = $"{from}";
            // A sign is shown either way: 5 gives "+5" and -3 gives "-3".
            likeLevelTextPlus.Content = $"{addition:+0;-0}";
            AddLikeLevel(from, to);
        });

    /// <summary>Ends the animation, so that its count no longer writes the page's number.</summary>
    public void Stop()
    {
        _sequence?.Kill();
        midPanel.SetActive(false);
        foreach (var heart in _heartFlyControllers)
        {
            heart.SetActive(false);
        }
    }

    protected override void Wake()
    {
        var pool = Object.Child("HeartPool");
        _heartPoolTransform = pool.Transform;
        _heartFlyControllers = [.. Enumerable.Range(0, MAX_HEART_COUNT).Select(_ => heartTemplate(pool).Hidden())];
        // The resting place is read once, because each play moves the card and a play cut short
        // leaves it off its place.
        _midPanelOriginPos = midPanel.Transform.AnchoredPosition;
    }

    private void AddLikeLevel(int from, int to)
    {
        // A second play would otherwise run against the first, both moving the same card and
        // writing the same number.
        _sequence?.Kill();
        midPanel.Transform.AnchoredPosition = _midPanelOriginPos - Rise;
        midPanel.Alpha = 0;
        midPanel.SetActive(true);
        likeLevelTextPlus.Scaled(3).Alpha = 0;

        // 20 flights at 0.1 s and 0.1 s more make 2.1 s. The count starts at 1.4 s and so ends at
        // 3.5 s, after the last heart has left at 2.6 s.
        var counting = Flights * FlightInterval + 0.1f;
        _sequence = new Sequence(this)
            .Insert(0, midPanel.Transform.MoveTo(_midPanelOriginPos, 0.6f))
            .Insert(0, midPanel.FadeTo(1, 0.6f))
            .Insert(0.7f, likeLevelTextPlus.Transform.ScaleTo(1, 0.5f).Eased(Ease.OutBack))
            .Insert(0.7f, likeLevelTextPlus.FadeTo(1, 0.5f))
            .Insert(1.4f, Tweens.Count(this, () => from, level => topText.Content = $"{level}", to, counting))
            .OnComplete(Stop);
        for (var flight = 0; flight < Flights; flight++)
        {
            _sequence.InsertCallback(0.7f + flight * FlightInterval, FlyHeart);
        }
    }

    /// <summary>
    /// The index wraps round the pool, so 20 flights use each of the 10 hearts twice, 1 s apart.
    /// Both ends are converted to the pool's space, as they sit under other parents.
    /// </summary>
    private void FlyHeart() => _heartFlyControllers[_currentHeartIdx++ % MAX_HEART_COUNT].FlyToPoint(
        _heartPoolTransform.ToLocal(startHeartTransform.WorldPosition),
        _heartPoolTransform.ToLocal(endHeartTransform.WorldPosition),
        callback: null);
}
