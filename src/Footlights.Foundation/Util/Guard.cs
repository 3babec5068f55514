using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Footlights.Foundation.Util;

/// <summary>Argument checks that name the parameter and hand the value back.</summary>
public static class Guard
{
    public const string EmptyMessage = "Value cannot be null or empty.";

    /// <summary>A destroyed engine object counts as null.</summary>
    public static T NotNull<T>([NotNull] T? value, [CallerArgumentExpression(nameof(value))] string? name = null)
        where T : class =>
        value is null or EngineObject { IsDestroyed: true } ? throw new ArgumentNullException(name) : value;

    public static string NotEmpty(
        [NotNull] string? value, [CallerArgumentExpression(nameof(value))] string? name = null) =>
        string.IsNullOrEmpty(value) ? throw new ArgumentException(EmptyMessage, name) : value;
}
