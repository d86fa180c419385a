using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Skarnholt.Engine;

/// <summary>
/// Picks the bodies that need Aether's search for the moment of impact. That search allocates for every contact, and
/// most bodies only stand on the ground or walk along it.
/// </summary>
internal static class Lookahead
{
    // Any slower, a body sinks in so little in one step that it is simply pushed out again.
    private const float ImpactSpeed = 1;

    private static readonly QueryReportFixtureDelegate Visit = Inspect;

    private static Vector2 velocity;
    private static bool hasFoundObstacle;

    public static bool MayHitSomething(SolverBody body)
    {
        velocity = body.LinearVelocity.FromSolver();
        hasFoundObstacle = body.AngularVelocity != 0;
        var speed = velocity.Length();
        var reach = new Vector2(speed * Clock.Step).ToSolver();
        var transform = body.GetTransform();
        for (var i = 0; speed > ImpactSpeed && !hasFoundObstacle && i < body.FixtureList.Count; i++)
        {
            body.FixtureList[i].Shape.ComputeAABB(out var box, ref transform, childIndex: 0);
            (box.LowerBound, box.UpperBound) = (box.LowerBound - reach, box.UpperBound + reach);
            body.World.QueryAABB(Visit, ref box);
        }

        return hasFoundObstacle;
    }

    /// <returns>Whether to go on looking.</returns>
    private static bool Inspect(Fixture fixture)
    {
        hasFoundObstacle = fixture.Shape is EdgeShape edge
            ? Vector2.Dot(edge.FromSolver().Normal, velocity) < -ImpactSpeed
            : fixture.Body.BodyType != BodyType.Dynamic;
        return !hasFoundObstacle;
    }
}
