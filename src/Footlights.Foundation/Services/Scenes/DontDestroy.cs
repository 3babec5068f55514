namespace Footlights.Foundation.Services.Scenes;

/// <summary>Marks its object to survive scene loads, and then leaves it.</summary>
public sealed class DontDestroy : Component
{
    protected override void Wake()
    {
        Object.KeepAcrossScenes();
        Remove();
    }
}
