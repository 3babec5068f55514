namespace Footlights.Engine.Scenes;

/// <summary>Ways to look through the tree of scene objects. Inactive objects are included.</summary>
public static class SceneSearch
{
    /// <summary>The object and all below it, depth first.</summary>
    public static IEnumerable<SceneObject> Subtree(this SceneObject root)
    {
        // One stack rather than an iterator nested in each level's, which every object would pay for with its depth.
        var pending = new Stack<SceneObject>([root]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var child = next.Children.Count - 1; child >= 0; child--)
            {
                pending.Push(next.Children[child]);
            }
        }
    }

    /// <summary>The object and all above it, nearest first.</summary>
    public static IEnumerable<SceneObject> Lineage(this SceneObject? start)
    {
        for (var current = start; current is not null; current = current.Parent)
        {
            yield return current;
        }
    }

    /// <summary>The descendant at a path of names such as "Panel/Text", or null.</summary>
    public static SceneObject? FindChild(this SceneObject root, string path) => path.Split('/').Aggregate(
        (SceneObject?)root, (current, name) => current?.Children.FirstOrDefault(child => child.Name == name));

    /// <summary>The component that the template promises at a path of names.</summary>
    public static T Get<T>(this SceneObject root, string path) where T : class =>
        (root.FindChild(path) ?? throw new InvalidOperationException($"'{root.Name}' has no child '{path}'.")).Get<T>();

    public static IEnumerable<T> FindAllBelow<T>(this SceneObject root) =>
        root.Subtree().SelectMany(node => node.Components).OfType<T>();

    public static T? FindBelow<T>(this SceneObject root) where T : class => root.FindAllBelow<T>().FirstOrDefault();

    public static T? FindAbove<T>(this SceneObject start) where T : class =>
        start.Lineage().SelectMany(node => node.Components).OfType<T>().FirstOrDefault();
}
