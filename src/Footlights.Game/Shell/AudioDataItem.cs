namespace Footlights.Game.Shell;

/// <summary>A row of the music table.</summary>
public sealed class AudioDataItem
{
    /// <summary>The <see cref="MusicType"/> that plays on the one music channel. Any other is a sound effect.</summary>
    public const int Music = 1;

    public required string ID;
    public int MusicType;

    /// <summary>The clip's address.</summary>
    public string MusicName = "";

    public int Volume;
}
