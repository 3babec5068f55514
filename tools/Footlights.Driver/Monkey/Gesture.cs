namespace Footlights.Driver.Monkey;

/// <summary>One thing that the monkey does: the driver's commands for it, or a restart of the game.</summary>
internal sealed record Gesture(string Name, params string[] Commands)
{
    public static readonly Gesture Restart = new("restart");

    public override string ToString() => Commands is [] ? Name : $"{Name}: {string.Join("; ", Commands)}";
}
