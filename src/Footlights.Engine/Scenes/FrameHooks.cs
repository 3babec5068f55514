using System.Collections.Concurrent;
using System.Reflection;

namespace Footlights.Engine.Scenes;

/// <summary>
/// Which kinds of component override a per-frame hook, so that the others are not called sixty times a second.
/// </summary>
internal static class FrameHooks
{
    private static readonly string[] Hooks =
        [nameof(Component.FixedUpdate), nameof(Component.Update), nameof(Component.LateUpdate)];

    private static readonly ConcurrentDictionary<Type, bool> Known = [];

    public static bool Has(Component component) => Known.GetOrAdd(component.GetType(), Overrides);

    private static bool Overrides(Type type) => Hooks.Any(hook =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType
            != typeof(Component));
}
