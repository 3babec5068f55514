namespace Footlights.Game.Online.Transport;

/// <summary>Whether a readable answer arrived, whatever it says.</summary>
public enum ResultEnum
{
    SUCCESS,
    FAIL,
}
