namespace Skarnholt.Engine;

/// <summary>The settings of the physical world, and queries of the colliders as they are placed right now.</summary>
public static class Physics
{
    private static readonly Vector2 DefaultGravity = new(0, -25);
    private static readonly LayerMask[] LayersMet = new LayerMask[Layers.Count];

    static Physics()
    {
        Reset();
        FreshStart.Register(Reset);
    }

    public static Vector2 Gravity { get; set; }

    /// <summary>Whether two layers collide and set off each other's triggers. At first all do.</summary>
    public static void SetLayersCollide(int first, int second, bool collide)
    {
        if (LayersCollide(first, second) != collide)
        {
            LayersMet[first] = Switched(LayersMet[first], second, collide);
            LayersMet[second] = Switched(LayersMet[second], first, collide);
            ColliderIndex.NoteChangeOfAll();
        }
    }

    public static bool LayersCollide(int first, int second) => LayersMet[first].Contains(second);

    /// <summary>The nearest collider or trigger on the ray. One that holds the origin is hit at distance 0.</summary>
    public static RayHit? Raycast(Vector2 origin, Vector2 direction, float distance, LayerMask mask) =>
        RaySearch.Nearest(origin, direction.Direction(), distance, mask);

    /// <summary>The colliders and triggers that reach into the circle, the oldest first.</summary>
    public static List<Collider> OverlapCircle(Vector2 center, float radius, LayerMask mask)
    {
        var circle = new Figure();
        circle.Place([center], Matrix3x2.Identity, radius);
        List<Collider> found = [];
        ColliderIndex.FindNear(circle.Bounds, found);
        found.RemoveAll(collider => !mask.Contains(collider.Owner.Layer) || !collider.Overlaps(circle));
        found.Sort(static (first, second) => first.Serial.CompareTo(second.Serial));
        return found;
    }

    internal static LayerMask LayersMetBy(int layer) => LayersMet[layer];

    internal static void Step()
    {
        Bodies.ShowAtTruePositions();
        Solver.Step();
        Bodies.ShowAtTruePositions();
        Contacts.FindAndReport();
    }

    private static LayerMask Switched(LayerMask mask, int layer, bool on) =>
        on ? new LayerMask(mask.Bits | LayerMask.Of(layer).Bits) : mask.Without(layer);

    private static void Reset()
    {
        Gravity = DefaultGravity;
        Array.Fill(LayersMet, LayerMask.Everything);
    }
}
