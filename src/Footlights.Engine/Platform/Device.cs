namespace Footlights.Engine.Platform;

/// <summary>What the game may ask of the machine. The host fills in what it can do.</summary>
public sealed class Device
{
    public bool IsOnline { get; set; } = true;

    /// <summary>Seconds for which each answer is held back, to try the game on a slow network.</summary>
    public float NetworkLag { get; set; }

    /// <summary>Hands an address to the system, and tells whether anything took it.</summary>
    public Func<string, bool> OpenLink { get; init; } = _ => false;

    /// <summary>Starts the game's own server if need be, and gives its address. Called off the frame loop.</summary>
    public Func<string> OwnServer { get; init; } = () => throw new IOException("This host has no server of its own.");

    public Action Vibrate { get; init; } = () => { };

    public string Model { get; init; } = System.Runtime.InteropServices.RuntimeInformation.RuntimeIdentifier;

    public string OperatingSystem { get; init; } = Environment.OSVersion.ToString();
}
