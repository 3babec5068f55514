namespace Footlights.Game.Story.Results.Widgets;

/// <summary>A small picture that flies along a random curve, and hides on arrival.</summary>
public abstract class Flyer : Component
{
    private const float FlightSeconds = 0.7f;
    private const float WidestSwerve = 150;

    private Sequence? _sequence;

    /// <summary>
    /// The points are in the parent's space. A flight that is under way is dropped, and never arrives.
    /// </summary>
    protected void Fly(Vector2 from, Vector2 to, float leastScale, Action? arrived)
    {
        SetActive(true);
        _sequence?.Kill();

        var picture = Object.Get<Graphic>();
        picture.Alpha = 0;
        this.Scaled(Between(leastScale, 1)).Transform.LocalPosition = from;

        var back = from == to ? Vector2.Zero : Vector2.Normalize(from - to);
        var bend = Vector2.Lerp(from, to, Between(0.2f, 0.4f))
            + new Vector2(back.Y, -back.X) * Between(-WidestSwerve, WidestSwerve);
        _sequence = new Sequence(this)
            .Append(picture.FadeTo(1, 0.3f).Eased(Ease.Linear))
            .Join(Transform.FlyThrough([from, bend, to], FlightSeconds).Eased(Ease.InCubic))
            .Append(picture.FadeTo(0, 0.1f).Eased(Ease.Linear))
            .AppendCallback(() =>
            {
                SetActive(false);
                arrived?.Invoke();
            });
    }

    private static float Between(float least, float most) => float.Lerp(least, most, App.Random.NextSingle());
}
