using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Skarnholt.Engine;

/// <summary>Decides which of the solver's contacts count: ground has an outside, and platforms have a top.</summary>
internal static class ContactRules
{
    // Feet deeper than this in a platform are passing through it.
    private const float FootDepth = 0.06f;

    // A body that leaves a platform's surface faster than this is not standing on it.
    private const float LeavingSpeed = 1;

    // A little slack, for the square corner at the end of an edge.
    private const float Behind = -0.1f;

    public static bool Holds(Contact contact)
    {
        contact.GetWorldManifold(out var fromAToB, out _);
        var normal = fromAToB.FromSolver();
        return Stops(contact.FixtureA, contact.FixtureB, normal) && Stops(contact.FixtureB, contact.FixtureA, -normal);
    }

    private static bool Stops(Fixture obstacle, Fixture mover, Vector2 normal)
    {
        Segment? surface = (obstacle.Shape as EdgeShape)?.FromSolver();
        if (surface is not null && Vector2.Dot(surface.Value.Normal, normal) < Behind)
        {
            return false;
        }

        if (((Collider)obstacle.Tag).Platform is not { } platform)
        {
            return true;
        }

        var velocity = (mover.Body.LinearVelocity - obstacle.Body.LinearVelocity).FromSolver();
        return platform.Carries(normal)
            && Vector2.Dot(velocity, normal) < LeavingSpeed
            && (surface is null || StandsOn(mover, surface.Value));
    }

    private static bool StandsOn(Fixture foot, Segment surface)
    {
        // Only the lowest part of a collider is its foot, or a capsule would hang from a platform by its head.
        var height = HeightAbove(surface, foot);
        var parts = foot.Body.FixtureList;
        for (var i = 0; i < parts.Count; i++)
        {
            if (parts[i].Tag == foot.Tag && HeightAbove(surface, parts[i]) < height - FootDepth)
            {
                return false;
            }
        }

        // A round foot on the very end of a platform reaches below its surface without being in it.
        return foot.Shape is CircleShape circle
            ? surface.DistanceTo(foot.Body.GetWorldPoint(circle.Position).FromSolver()) > circle.Radius - FootDepth
            : height > -FootDepth;
    }

    private static float HeightAbove(Segment surface, Fixture fixture)
    {
        if (fixture.Shape is CircleShape circle)
        {
            return HeightOf(fixture.Body.GetWorldPoint(circle.Position).FromSolver()) - circle.Radius;
        }

        var lowest = float.PositiveInfinity;
        foreach (var corner in ((PolygonShape)fixture.Shape).Vertices)
        {
            lowest = Math.Min(lowest, HeightOf(fixture.Body.GetWorldPoint(corner).FromSolver()));
        }

        return lowest;

        float HeightOf(Vector2 point) => Vector2.Dot(point - surface.Start, surface.Normal);
    }
}
