using System.Diagnostics.CodeAnalysis;

namespace Footlights.Engine;

/// <summary>A scene object, component or asset: it can be destroyed, and still serves as a map key after.</summary>
public abstract class EngineObject
{
    public virtual string Name { get; set; } = "";

    public bool IsDestroyed { get; internal set; }

    /// <summary>Whether the reference is set and its object has not been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] EngineObject? target) => target is { IsDestroyed: false };

    public override string ToString() => $"{Name} ({GetType().Name})";
}
