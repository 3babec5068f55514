namespace Footlights.Game.Story.Dialogue;

/// <summary>The shape of a speech bubble for one direction of its tail.</summary>
public sealed class DialogueTypeItem
{
    public int ID;
    public int BubbleDir;
    public int ContentCount;
    public int SizeX;
    public int SizeY;

    // The background's scale: -1 mirrors the tail on that axis.
    public int ScaleX;
    public int ScaleY;

    /// <summary>The text slot that carries the words.</summary>
    public int ContentIndex;

    public Vector2 GetSize() => new(SizeX, SizeY);

    public Vector2 GetScale() => new(ScaleX, ScaleY);
}
