namespace Footlights.Driver.Reference;

/// <summary>
/// A frame that the window drew, compared four ways: with what the window then shows, which keeps only what the frame
/// reported as changed; with the same renderer's whole redraw of the moment, which only the parts drawn again tell
/// apart from it; with a redraw that makes every copy afresh, which only a kept copy that no longer matches its item
/// tells apart; and that whole redraw with the reference drawing, which its copies must match.
/// </summary>
/// <param name="Shown">What the window shows against the frame: a part that changed but was not reported.</param>
/// <param name="Redrawn">The frame against the whole redraw: stale rows, seams and rectangles left out.</param>
/// <param name="Fresh">The frame against its redraw from fresh copies: a kept copy that no longer fits it.</param>
/// <param name="Stale">The items, named, whose kept copies differ from their fresh ones, shown or not.</param>
/// <param name="Referenced">The whole redraw against the reference drawing: wrong, halved or mirrored copies.</param>
public sealed record FrameVerdict(
    Verdict Shown, Verdict Redrawn, Verdict Fresh, IReadOnlyList<string> Stale, Verdict Referenced)
{
    public bool Passes => Shown.Passes && Redrawn.Passes && Fresh.Passes && Stale.Count == 0 && Referenced.Passes;

    public string State => Redrawn.State;

    public override string ToString() =>
        $"{(Passes ? "same" : "DIFFERENT")} {State} at {Redrawn.Width}x{Redrawn.Height}: the window shows {Shown}; "
        + $"the frame is {Redrawn}, and {Fresh}"
        + (Stale.Count == 0 ? "" : $", whose copies of {string.Join(", ", Stale)} differ from those kept")
        + $"; the whole redraw is {Referenced}";
}
