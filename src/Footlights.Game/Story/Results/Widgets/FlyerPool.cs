namespace Footlights.Game.Story.Results.Widgets;

/// <summary>A fixed number of flyers, used in turn. Taking a busy one cuts its flight short.</summary>
public sealed class FlyerPool<T> where T : Flyer
{
    private readonly Transform _space;

    public FlyerPool(SceneObject parent, string name, Template template, int count)
    {
        _space = parent.Child(name).Transform;
        Members = [.. Enumerable.Range(0, count).Select(_ => template.Instantiate(_space.Object).Hidden().Get<T>())];
    }

    public T[] Members { get; }

    public T this[int turn] => Members[turn % Members.Length];

    /// <summary>A point of the screen, in the space in which the members fly.</summary>
    public Vector2 ToLocal(Vector2 world) => _space.ToLocal(world);
}
