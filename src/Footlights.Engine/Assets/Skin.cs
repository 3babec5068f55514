namespace Footlights.Engine.Assets;

/// <summary>Sprites for some of a skeleton's slots.</summary>
public sealed class Skin(string name)
{
    private readonly Dictionary<string, Sprite> _attachments = [];

    public string Name => name;

    public Sprite? this[string slot] => _attachments.GetValueOrDefault(slot);

    /// <summary>Copies another skin's sprites in, over any that share their slots.</summary>
    public void AddSkin(Skin other)
    {
        foreach (var (slot, sprite) in other._attachments)
        {
            Attach(slot, sprite);
        }
    }

    internal void Attach(string slot, Sprite sprite) => _attachments[slot] = sprite;
}
