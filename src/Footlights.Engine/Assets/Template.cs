namespace Footlights.Engine.Assets;

/// <summary>A recipe for a scene object and all below it.</summary>
public sealed class Template(Action<SceneObject> build) : EngineObject
{
    /// <summary>Makes an instance, named after the template. Under an active parent it has woken on return.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => SceneObject.Build(Name, build, parent);
}
