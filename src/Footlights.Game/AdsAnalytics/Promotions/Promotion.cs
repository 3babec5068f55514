namespace Footlights.Game.AdsAnalytics.Promotions;

/// <summary>A shopkeeper's few lines to the camera.</summary>
public sealed class Promotion
{
    public required string ID;
    public string Shop = "";
    public string Slogan = "";

    /// <summary>The sprite behind the speaker.</summary>
    public string Place = "";

    /// <summary>The speaker's round head, for the bar.</summary>
    public string Head = "";

    /// <summary>The opening sound's key in the music table.</summary>
    public string Jingle = "";

    /// <summary>The small print, for a viewer who taps the bar.</summary>
    public string Flyer = "";

    public List<Shot> Shots = [];

    /// <summary>One line, the bust that says it, and the sprite that pops up beside him.</summary>
    public sealed class Shot
    {
        public string Bust = "";
        public string Prop = "";
        public string Line = "";
    }
}
