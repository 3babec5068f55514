namespace Footlights.Game.Online.Transport;

/// <summary>Which secret seals a request and its answer. It travels with each, since requests may overlap.</summary>
public enum EnvelopeKey
{
    App,
    User,
}
