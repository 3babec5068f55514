namespace Footlights.Game.Online.Records;

/// <summary>A granted claim, as the client itself records it.</summary>
public sealed class PayAdProductResultBean
{
    public int ret;
}
