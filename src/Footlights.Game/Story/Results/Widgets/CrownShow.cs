/*
 * Plays a verdict on a row of crowns and two banners. ShowCrownResult resets them, then appends
 * either Win or Lose to a short lead-in. The running sequence is kept in _show, so that a new
 * verdict or the disabling of the component can stop it.
 */
namespace Footlights.Game.Story.Results.Widgets;

/// <summary>The verdict: crowns light up one by one and a banner lands, or dull crowns sink into place.</summary>
public class CrownShow : Component
{
    /// <summary>The state in which a crown's animator lights it.</summary>
    public const string Light = "Light";

    private const float LeadInSeconds = 0.5f;
    private const float BeatSeconds = 0.3f;
    private const float SinkDistance = 50;

    public ParticleEmitter starParticles = null!;
    public CanvasGroup resultWin = null!;
    public CanvasGroup resultLose = null!;
    public Animator[] crownAnimators = [];

    private Sequence? _show;

    /// <summary>Starts over, and gives the verdict after half a second.</summary>
    public void ShowCrownResult(int crowns)
    {
        _show?.Kill();
        (resultWin.Alpha, resultLose.Alpha) = (0, 0);
        // Crowns lit by an earlier verdict have to start afresh before this one lights its own.
        Array.ForEach(crownAnimators, crown => crown.Restart());
        _show = new Sequence(this).AppendInterval(LeadInSeconds).Append(crowns > 0 ? Win(crowns) : Lose());
    }

    protected override void OnDisable() => _show?.Kill();

    private Sequence Win(int crowns)
    {
        var show = new Sequence(this).AppendCallback(starParticles.Play);
        // Take stops at the end of the array, so a count above the number of crowns lights them
        // all.
        foreach (var crown in crownAnimators.Take(crowns))
        {
            show.AppendCallback(() => crown.Play(Light)).AppendInterval(BeatSeconds);
        }

        // With three crowns the banner starts 3 × 0.3 + 0.1 = 1 second after the stars. It is
        // enlarged already while the sequence is built, unseen because its alpha is 0.
        return show
            .AppendInterval(0.1f)
            .Append(resultWin.Scaled(5).Transform.ScaleTo(1, BeatSeconds).Eased(Ease.InCubic))
            .Join(resultWin.FadeTo(1, BeatSeconds).Eased(Ease.InCubic));
    }

    private Sequence Lose()
    {
        // The banner fades in from 1.3 to 2.3 seconds; the last of three crowns starts at 0.6 and
        // settles at 1.6, so the two overlap.
        var show = new Sequence(this).Insert(1.3f, resultLose.FadeTo(1, 1).Eased(Ease.Linear));
        foreach (var (index, crown) in crownAnimators.Index())
        {
            // Runs while the sequence is built, not when it plays, so the dull crowns are already
            // invisible and 50 above their places during the lead-in.
            var (dull, place) = (crown.Object.Children[0].Get<Image>(), crown.Transform.Y);
            (dull.Alpha, crown.Transform.Y) = (0, place + SinkDistance);
            show.Insert(index * BeatSeconds, dull.FadeTo(1, 1))
                .Insert(index * BeatSeconds, crown.Transform.MoveYTo(place, 1));
        }

        return show;
    }
}
