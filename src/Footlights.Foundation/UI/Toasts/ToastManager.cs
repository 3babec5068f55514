namespace Footlights.Foundation.UI.Toasts;

/// <summary>
/// Shows toasts as children of its own object. Those of one anchor take turns in the order of their requests, and do
/// not hold up those of another.
/// </summary>
public sealed class ToastManager : Component
{
    private readonly List<ToastRequest> _waiting = [];
    // One at most for each anchor.
    private readonly List<Shown> _shown = [];

    /// <summary>By type name, what fills and sizes a toast's root, and adds a <see cref="Toast"/> to it.</summary>
    public Dictionary<string, Action<SceneObject>> Templates { get; } = [];

    public float DefaultLifetime { get; init; } = 1.5f;
    public float FadeTime { get; init; } = 0.2f;

    /// <summary>The distance kept from the edges that a toast's anchor names.</summary>
    public float Margin { get; init; } = 32;

    /// <summary>A request of an unknown type, or of one whose unique toast has not gone yet, is dropped.</summary>
    public void Show(ToastRequest request)
    {
        var pending = _waiting.Concat(_shown.Select(shown => shown.Request));
        if (Templates.ContainsKey(request.Type) && !pending.Any(other => other.IsUnique && other.Type == request.Type))
        {
            _waiting.Add(request);
        }
    }

    /// <summary>Removes every toast, shown or waiting, and runs none of their actions.</summary>
    public void DestroyAll()
    {
        foreach (var shown in _shown)
        {
            shown.Root.Destroy();
        }

        _shown.Clear();
        _waiting.Clear();
    }

    protected override void Update()
    {
        while (_waiting.FindIndex(request => !IsShownAt(request.Anchor)) is >= 0 and var index)
        {
            var next = _waiting[index];
            _waiting.RemoveAt(index);
            Present(next).Forget();
        }
    }

    private bool IsShownAt(Anchor anchor) => _shown.Exists(shown => shown.Request.Anchor == anchor);

    private async Task Present(ToastRequest request)
    {
        var root = SceneObject.Build(request.Type, Templates[request.Type], Object);
        var toast = root.Get<Toast>();
        var point = request.Anchor.Fraction();
        root.At(request.Anchor, point.X == 0.5f ? 0 : Margin, point.Y == 0.5f ? 0 : Margin);

        var shown = new Shown(request, root);
        _shown.Add(shown);
        await toast.Play(request, request.Lifetime > 0 ? request.Lifetime : DefaultLifetime, FadeTime);
        _shown.Remove(shown);
        root.Destroy();
        request.OnHide?.SafeNotify();
    }

    private sealed record Shown(ToastRequest Request, SceneObject Root);
}
