/*
 * Climbs from an object through its parents to the first one with a running component whose type
 * overrides a pointer callback, and keeps the answer for each type, so that reflection runs once
 * per type.
 */
using System.Reflection;

namespace Skarnholt.Engine;

/// <summary>Finds the objects whose components override a callback of the pointer.</summary>
internal static class PointerHandlers
{
    private static readonly string[] Callbacks =
    [
        nameof(Component.WhenPointerDown), nameof(Component.WhenPointerUp), nameof(Component.WhenClicked),
        nameof(Component.WhenDragBegan), nameof(Component.WhenDragged),
    ];

    private static readonly Dictionary<Type, bool> IsHandlerType = [];

    public static SceneObject? AtOrAbove(SceneObject? member)
    {
        for (; member is not null; member = member.Parent)
        {
            for (var i = 0; i < member.Components.Count; i++)
            {
                if (member.Components[i].IsRunning && Handles(member.Components[i].GetType()))
                {
                    return member;
                }
            }
        }

        return null;
    }

    private static bool Handles(Type type) =>
        IsHandlerType.TryGetValue(type, out var handles) ? handles : IsHandlerType[type] = OverridesACallback(type);

    /// <summary>
    /// GetMethod finds the most derived override, so one inherited from a class between also
    /// counts. Protected internal methods are NonPublic to reflection, and Component declares them
    /// all, so the result is not null.
    /// </summary>
    private static bool OverridesACallback(Type type) => Callbacks.Any(name =>
        type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType
        != typeof(Component));
}
