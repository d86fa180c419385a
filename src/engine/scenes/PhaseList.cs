using System.Reflection;

namespace Skarnholt.Engine;

/// <summary>
/// The started components that override one repeated callback. A level holds thousands of sprites and
/// colliders that override none, and they cost nothing here.
/// </summary>
internal sealed class PhaseList(Phase phase, string callbackName, Action<Component> callback)
{
    private readonly List<Component> members = [];

    public Phase Phase => phase;

    /// <summary>For a component that overrides the callback and is not listed yet.</summary>
    public void Add(Component component)
    {
        component.ListedIn |= phase;
        members.Add(component);
    }

    public void Run()
    {
        // Components that join during the run wait for the next.
        for (int i = 0, count = members.Count; i < count; i++)
        {
            if (members[i].IsRunning)
            {
                members[i].Guarded(callback);
            }
        }

        DropStopped();
    }

    public void Clear() => members.Clear();

    private void DropStopped()
    {
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            if (members[i].IsRunning)
            {
                members[kept++] = members[i];
            }
            else
            {
                members[i].ListedIn &= ~phase;
            }
        }

        members.RemoveRange(kept, members.Count - kept);
    }

    public bool IsOverriddenBy(Type type)
    {
        var method = type.GetMethod(callbackName, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
        return method!.DeclaringType != typeof(Component);
    }
}
