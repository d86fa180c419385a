/*
 * Finds the nearest figure that a ray meets among the colliders whose layer is in the mask.
 * Nearest leaves the query in static fields and has the index tree call TryCollider, which tests
 * the exact figures and shortens the search after a hit. As that state is shared, searches must
 * run one at a time.
 */
using nkast.Aether.Physics2D.Collision;

namespace Skarnholt.Engine;

/// <summary>Walks the <see cref="ColliderIndex"/> along a ray. Its state is static to allocate nothing.</summary>
internal static class RaySearch
{
    // The index needs a segment with two distinct, finite ends.
    private const float ShortestRay = 0.1f;
    private const float LongestRay = 100_000;

    private static readonly BroadPhaseRayCastCallback Visit = TryCollider;

    private static (Vector2 Origin, Vector2 Direction, float Length, LayerMask Mask) ray;
    private static RayHit? nearest;

    public static RayHit? Nearest(Vector2 origin, Vector2 direction, float distance, LayerMask mask)
    {
        ColliderIndex.CatchUp();
        // Without a direction, only a figure that reaches the origin itself can count, at distance
        // 0.
        if (direction == Vector2.Zero)
        {
            (direction, distance) = (Vector2.UnitX, 0);
        }

        ray = (origin, direction, Math.Clamp(distance, ShortestRay, LongestRay), mask);
        var input = new RayCastInput
        {
            Point1 = origin.ToSolver(),
            Point2 = (origin + direction * ray.Length).ToSolver(),
            MaxFraction = 1,
        };
        ColliderIndex.Tree.RayCast(Visit, ref input);

        var hit = nearest;
        // Left in place, this hit would compete with those of the next search.
        nearest = null;
        // A request for 0.05 searches 0.1, so a hit at 0.07 has to be dropped here.
        return hit?.Distance <= distance ? hit : null;
    }

    /// <returns>The share of the ray that is still worth searching.</returns>
    private static float TryCollider(ref RayCastInput input, int entry)
    {
        var collider = ColliderIndex.Tree.GetUserData(entry);
        if (!ray.Mask.Contains(collider.Owner.Layer))
        {
            return input.MaxFraction;
        }

        foreach (var figure in collider.Figures)
        {
            var (distance, normal) = figure.Raycast(ray.Origin, ray.Direction);
            if (distance <= ray.Length && (nearest is null || distance < nearest.Value.Distance))
            {
                nearest = new RayHit(collider, ray.Origin + ray.Direction * distance, normal, distance);
            }
        }

        // A hit at 25 on a ray of 100 gives 0.25. One at 0 gives 0, which ends the search.
        return nearest?.Distance / ray.Length ?? input.MaxFraction;
    }
}
