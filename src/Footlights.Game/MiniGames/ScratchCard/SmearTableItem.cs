namespace Footlights.Game.MiniGames.ScratchCard;

/// <summary>The scratch card that ends a story section.</summary>
public sealed class SmearTableItem
{
    public int ID;

    /// <summary>The sprite of its title.</summary>
    public string Title = "";

    /// <summary>The caption, in which a backslash and an n stand for a line break.</summary>
    public string Text = "";

    /// <summary>The sprite that the player uncovers.</summary>
    public string TextureName = "";
}
