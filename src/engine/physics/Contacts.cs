namespace Skarnholt.Engine;

/// <summary>Tracks which colliders overlap or touch from step to step, and runs the contact callbacks.</summary>
internal static class Contacts
{
    private static readonly OrderedSet<Collider> Changed = new();
    private static readonly List<Collider> Nearby = [];

    private static OrderedSet<ColliderPair> overlaps = new();
    private static OrderedSet<ColliderPair> earlierOverlaps = new();
    private static OrderedSet<ColliderPair> touches = new();
    private static OrderedSet<ColliderPair> earlierTouches = new();

    static Contacts() => FreshStart.Register(() =>
    {
        Changed.Clear();
        Nearby.Clear();
        (overlaps, earlierOverlaps, touches, earlierTouches) = (new(), new(), new(), new());
    });

    public static void NoteChange(Collider collider) => Changed.Add(collider);

    public static void NoteTouch(Collider one, Collider other) => touches.Add(ColliderPair.Of(one, other));

    /// <summary>All contacts are found before the first callback, which is free to change anything.</summary>
    public static void FindAndReport()
    {
        FindOverlaps();
        foreach (var pair in overlaps)
        {
            if (earlierOverlaps.Contains(pair))
            {
                Report(pair, static (component, other) => component.WhileInTrigger(other));
            }
            else
            {
                Report(pair, static (component, other) => component.WhenTriggerEntered(other));
            }
        }

        foreach (var pair in touches)
        {
            if (!earlierTouches.Contains(pair))
            {
                Report(pair, static (component, other) => component.WhenCollided(other));
            }
        }

        (earlierOverlaps, overlaps) = (overlaps, earlierOverlaps);
        (earlierTouches, touches) = (touches, earlierTouches);
        overlaps.Clear();
        touches.Clear();
    }

    // Only colliders that have changed are searched; the others overlap what they did before.
    private static void FindOverlaps()
    {
        ColliderIndex.CatchUp();
        foreach (var pair in earlierOverlaps)
        {
            if (!Changed.Contains(pair.First) && !Changed.Contains(pair.Second))
            {
                overlaps.Add(pair);
            }
        }

        foreach (var collider in Changed)
        {
            if (collider.IsInWorld)
            {
                FindOverlapsOf(collider);
            }
        }

        Changed.Clear();
    }

    private static void FindOverlapsOf(Collider collider)
    {
        // Most moving colliders are solid, and a solid one can only be overlapped by a trigger that it meets.
        if (!collider.IsTrigger && (collider.LayersMet.Bits & ColliderIndex.TriggerLayers.Bits) == 0)
        {
            return;
        }

        ColliderIndex.FindNear(collider.Bounds, Nearby);
        foreach (var other in Nearby)
        {
            var pair = ColliderPair.Of(collider, other);
            if (CanTrigger(collider, other) && !overlaps.Contains(pair) && collider.Overlaps(other))
            {
                overlaps.Add(pair);
            }
        }
    }

    private static bool CanTrigger(Collider one, Collider other) =>
        (one.IsTrigger || other.IsTrigger)
        && one.Owner != other.Owner
        && one.LayersMet.Contains(other.Owner.Layer)
        && other.LayersMet.Contains(one.Owner.Layer)
        && (one.Body is not { } body || body != other.Body);

    private static void Report(ColliderPair pair, Action<Component, Collider> callback)
    {
        // Asked once for both sides: an arrow that puts itself away on a hit must still be felt.
        if (!pair.HasLapsed)
        {
            var (firstBody, secondBody) = (pair.First.Body, pair.Second.Body);
            Tell(pair.First.Owner, firstBody?.Owner, callback, pair.Second);
            Tell(pair.Second.Owner, secondBody?.Owner, callback, pair.First);
        }
    }

    private static void Tell(
        SceneObject owner, SceneObject? bodyOwner, Action<Component, Collider> callback, Collider other)
    {
        if (owner.IsActiveInScene)
        {
            owner.Notify(callback, other);
        }

        if (bodyOwner != owner && bodyOwner is { IsActiveInScene: true })
        {
            bodyOwner.Notify(callback, other);
        }
    }
}
