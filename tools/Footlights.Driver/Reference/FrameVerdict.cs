namespace Footlights.Driver.Reference;

/// <summary>
/// A frame that the window drew, compared with the same renderer's whole redraw of the moment, which only the parts drawn
/// again tell apart from it; and that redraw compared with the reference drawing, which its copies must match.
/// </summary>
/// <param name="Redrawn">The frame against the whole redraw: stale rows, seams and rectangles left out.</param>
/// <param name="Referenced">The whole redraw against the reference drawing: wrong, halved or mirrored copies.</param>
public sealed record FrameVerdict(Verdict Redrawn, Verdict Referenced)
{
    public bool Passes => Redrawn.Passes && Referenced.Passes;

    public string State => Redrawn.State;

    public override string ToString() =>
        $"{(Passes ? "same" : "DIFFERENT")} {State} at {Redrawn.Width}x{Redrawn.Height}: the frame is {Redrawn}; "
        + $"the whole redraw is {Referenced}";
}
