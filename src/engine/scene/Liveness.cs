using System.Diagnostics.CodeAnalysis;

namespace Tarrowind.Engine;

/// <summary>The one test for a reference that may have outlived its object or component.</summary>
public static class Liveness
{
    /// <summary>Set and not destroyed. Also serves a component that is held by one of its interfaces.</summary>
    public static bool IsAlive([NotNullWhen(true)] this object? reference) =>
        reference is not (null or SceneObject { IsDestroyed: true } or Component { IsDestroyed: true });

    /// <summary>The reference, or null once it is destroyed: <c>target.IfAlive()?.SetActive(false)</c>.</summary>
    public static T? IfAlive<T>(this T? reference)
        where T : class => reference.IsAlive() ? reference : null;
}
