/*
 * Keeps one Aether body in step with one engine body. BeforeStep adds the twin to the world or
 * removes it, then passes on pose, settings and velocities; AfterStep brings the results back. The
 * known fields remember what was last passed on, and null in either forces that part to be sent
 * again.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Skarnholt.Engine;

/// <summary>A <see cref="Body"/>'s counterpart in the solver, told its state before a step and read after it.</summary>
internal sealed class SolverTwin(Body body)
{
    private readonly SolverBody twin = new();
    private int? knownTeleports;
    private float? knownMass;

    public Fixture Add(Shape shape, Collider collider)
    {
        knownMass = null;
        return Fixtures.Add(twin, shape, collider, collider.LayersMet);
    }

    public void Remove(Fixture fixture)
    {
        // The removed shape carried a share of the mass, so the next FollowSettings must spread it
        // over those that remain.
        knownMass = null;
        twin.Remove(fixture);
    }

    public void BeforeStep(World world)
    {
        if (!body.IsSimulated)
        {
            twin.World?.Remove(twin);
            return;
        }

        if (twin.World is null)
        {
            world.Add(twin);
            knownTeleports = null;
        }

        // Between teleports the twin already stands where the last step left it, so the pose is
        // sent only when the count differs.
        if (knownTeleports != body.Pose.Teleports)
        {
            knownTeleports = body.Pose.Teleports;
            twin.SetTransform(body.Pose.Position.ToSolver(), body.Pose.Spin);
        }

        FollowSettings();
        body.Accelerate();
        twin.LinearVelocity = body.Velocity.ToSolver();
        // The body counts in degrees, Aether in radians: 180 becomes about 3.14.
        twin.AngularVelocity = float.DegreesToRadians(body.AngularVelocity);

        // Ground and kinematic bodies ask for no sweep, so only a bullet gets one.
        twin.IgnoreCCD = body.Kind == BodyKind.Kinematic;
        twin.IsBullet = body is { Kind: BodyKind.Dynamic, IsSweptForImpacts: true } && Lookahead.MayHitSomething(twin);
    }

    public void AfterStep()
    {
        if (twin.World is null)
        {
            return;
        }

        // A kinematic body's velocity is only an input, so just its pose is read back.
        if (body.Kind == BodyKind.Dynamic)
        {
            body.Velocity = twin.LinearVelocity.FromSolver();
            body.AngularVelocity = float.RadiansToDegrees(twin.AngularVelocity);
        }

        body.Pose.Advance(twin.Position.FromSolver(), twin.Rotation);
    }

    private void FollowSettings()
    {
        var type = body.Kind == BodyKind.Dynamic ? BodyType.Dynamic : BodyType.Kinematic;
        if (twin.BodyType == type && twin.FixedRotation == body.FixedRotation && knownMass == body.Mass)
        {
            return;
        }

        (twin.BodyType, twin.FixedRotation, knownMass) = (type, body.FixedRotation, body.Mass);

        // A sleeping body reports no touches. A kinematic one may sleep: what touches it is dynamic and awake.
        twin.SleepingAllowed = type == BodyType.Kinematic;

        // One density for all shapes makes their masses add up to the body's: mass 6 over areas 1
        // and 2 gives density 2, hence masses 2 and 4.
        var area = twin.FixtureList.Sum(fixture => fixture.Shape.MassData.Area);
        foreach (var fixture in twin.FixtureList)
        {
            fixture.Shape.Density = body.Mass / area;
        }

        twin.ResetMassData();
    }
}
