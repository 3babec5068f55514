namespace Footlights.Engine.Drawing;

/// <summary>How letters are set, apart from their colour.</summary>
public sealed record TextStyle(float Size, Face Face = Face.Sans)
{
    /// <summary>A line's height, in multiples of the size. Any n lines are exactly n times as high as one.</summary>
    public float Leading { get; init; } = 1.5f;

    /// <summary>Extra room after each character.</summary>
    public float Tracking { get; init; }

    public Stroke? Outline { get; init; }
    public Shadow? Shadow { get; init; }

    public float LineHeight => Size * Leading;
}
