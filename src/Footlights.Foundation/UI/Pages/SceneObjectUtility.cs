/*
 * Instantiates a template, found by path or handed in, then places the copy at the world origin at
 * scale 1 and returns it hidden, so that the caller decides when it appears.
 */
namespace Footlights.Foundation.UI.Pages;

/// <summary>Makes hidden instances of templates, at once and with no pool.</summary>
public sealed class SceneObjectUtility
{
    public static SceneObjectUtility Instance { get; } = new();

    /// <summary>Null when no template is at the path.</summary>
    public SceneObject? CreateSceneObject(string path, SceneObject? parent = null)
    {
        if (!App.Assets.TemplateAddresses.Contains(path))
        {
            LogJar.Error(nameof(SceneObjectUtility), "{0} is not exist", path);
            return null;
        }

        return AtOrigin(App.Assets.Load<Template>(path).Instantiate(parent)).Hidden();
    }

    public SceneObject CreateSceneObject(Template template, SceneObject? parent = null)
    {
        var instance = AtOrigin(template.Instantiate());
        // Keeping the world position preserves the origin set above, even under a parent that
        // stands elsewhere.
        instance.SetParent(parent, keepWorldPosition: true);
        return instance.Hidden();
    }

    private static SceneObject AtOrigin(SceneObject instance)
    {
        instance.Transform.WorldPosition = Vector2.Zero;
        return instance.Scaled(1);
    }
}
