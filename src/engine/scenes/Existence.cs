using System.Diagnostics.CodeAnalysis;

namespace Skarnholt.Engine;

/// <summary>A destroyed object or component counts as none. Ask this wherever a reference may outlive it.</summary>
public static class Existence
{
    public static bool IsAlive([NotNullWhen(true)] this IDestroyable? thing) => thing is { IsDestroyed: false };

    // These two spare the frame's hottest loops a call through the interface, dear across so many component types.
    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this SceneObject? sceneObject) =>
        sceneObject is { IsDestroyed: false };

    /// <summary>The thing itself, or null once it is destroyed: <c>shaker.IfAlive()?.Shake()</c>.</summary>
    public static T? IfAlive<T>(this T? thing) where T : class, IDestroyable => thing.IsAlive() ? thing : null;
}
