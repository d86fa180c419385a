using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common.Decomposition;
using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Skarnholt.Engine;

/// <summary>Turns colliders into Aether's shapes and fixtures.</summary>
internal static class Fixtures
{
    // Anything smaller upsets the solver, and is left out.
    private const float LeastLength = 0.01f;
    private const float LeastArea = LeastLength * LeastLength;

    // Bodies scale it to their mass.
    private const float Density = 1;

    public static Fixture Add(SolverBody body, Shape shape, Collider collider, LayerMask meets)
    {
        var material = collider.Material ?? PhysicsMaterial.Default;
        var fixture = body.CreateFixture(shape);
        fixture.Tag = collider;
        (fixture.Friction, fixture.Restitution) = (material.Friction, material.Bounciness);
        fixture.CollisionCategories = (Category)LayerMask.Of(collider.Owner.Layer).Bits;
        fixture.CollidesWith = (Category)meets.Bits;
        return fixture;
    }

    /// <summary>The shapes that fill a <see cref="Figure"/> with these points and this radius.</summary>
    public static IEnumerable<Shape> ConvexParts(Vector2[] points, float radius) =>
        points.Length > 2 ? PolygonParts(points) : RoundParts(new Segment(points[0], points[^1]), radius);

    private static IEnumerable<Shape> PolygonParts(Vector2[] points)
    {
        var outline = new Vertices(points.Select(point => point.ToSolver()));
        if (outline.GetArea() < LeastArea)
        {
            return [];
        }

        var parts = outline.Count <= Settings.MaxPolygonVertices && outline.IsConvex()
            ? [outline]
            : Triangulate.ConvexPartition(outline, TriangulationAlgorithm.Earclip);
        return parts.Where(part => part.GetArea() >= LeastArea).Select(part => new PolygonShape(part, Density));
    }

    private static IEnumerable<Shape> RoundParts(Segment spine, float radius)
    {
        if (radius < LeastLength)
        {
            return [];
        }

        var start = new CircleShape(radius, Density) { Position = spine.Start.ToSolver() };
        if (spine.Span.Length() < LeastLength)
        {
            return [start];
        }

        // Aether gives polygons a skin. With it the middle is flush with the ends, and no ledge catches between.
        var aside = spine.Normal * (radius - Settings.PolygonRadius);
        return
        [
            start,
            new CircleShape(radius, Density) { Position = spine.End.ToSolver() },
            .. PolygonParts([spine.Start + aside, spine.End + aside, spine.End - aside, spine.Start - aside]),
        ];
    }
}
