using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using Transform = nkast.Aether.Physics2D.Common.Transform;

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
        var transform = body.GetTransform();
        hasFoundObstacle = TurnsFast(body, ref transform);
        var speed = velocity.Length();
        var reach = new Vector2(speed * Clock.Step).ToSolver();
        for (var i = 0; speed > ImpactSpeed && !hasFoundObstacle && i < body.FixtureList.Count; i++)
        {
            body.FixtureList[i].Shape.ComputeAABB(out var box, ref transform, childIndex: 0);
            (box.LowerBound, box.UpperBound) = (box.LowerBound - reach, box.UpperBound + reach);
            body.World.QueryAABB(Visit, ref box);
        }

        return hasFoundObstacle;
    }

    /// <summary>Whether the turn alone moves some corner of the body faster than an impact.</summary>
    /// <remarks>A part lying still keeps a trace of spin, and must not be swept for it.</remarks>
    private static bool TurnsFast(SolverBody body, ref Transform transform)
    {
        var spin = MathF.Abs(body.AngularVelocity);
        var centre = body.WorldCenter.FromSolver();
        for (var i = 0; spin > 0 && i < body.FixtureList.Count; i++)
        {
            body.FixtureList[i].Shape.ComputeAABB(out var box, ref transform, childIndex: 0);
            var farthest = Vector2.Max(
                Vector2.Abs(box.LowerBound.FromSolver() - centre),
                Vector2.Abs(box.UpperBound.FromSolver() - centre));
            if (spin * farthest.Length() > ImpactSpeed)
            {
                return true;
            }
        }

        return false;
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
