/*
 * Checks how bodies move: by impulse, force, collision, velocity and gravity, and by writes to
 * their placement. The expected numbers rest on a step of 0.02 s and a frame of 0.01 s. Put, Floor
 * and Walker set up the scene and the Run methods let time pass, while StepWatcher notes the
 * position that a step sees.
 */
namespace Skarnholt.Engine.Tests;

public sealed class BodyTests : PhysicsTest
{
    [Fact]
    public void An_impulse_acts_at_once_and_a_force_for_one_step_both_by_the_set_mass()
    {
        var body = new Body { Mass = 4, GravityScale = 0, Enabled = false };
        body.AddImpulse(new Vector2(8, 0));
        body.AddForce(new Vector2(0, 200));
        Assert.Equal(new Vector2(2, 0), body.Velocity);

        Put(body, 0, 0).Owner.Add(new BoxCollider { Size = new Vector2(7, 7) });
        // The impulse gave 8 / 4 = 2 at once. The force waits for a step and acts in just one of
        // the five: 200 / 4 * 0.02 = 1, where five would give 5.
        RunSteps(5);

        Assert.Equal(new Vector2(2, 1), body.Velocity);
    }

    [Fact]
    public void Colliding_bodies_share_momentum_by_mass_not_by_size()
    {
        Physics.Gravity = Vector2.Zero;
        var small = Put(new Body { Mass = 3, Velocity = new Vector2(4, 0) }, 0, 0);
        small.Owner.Add(new CircleCollider { Radius = 0.2f });
        var large = Put(new BoxCollider { Size = new Vector2(3, 3) }, 3, 0).Owner.Add<Body>();

        RunFor(1);

        // The bodies move on together: a momentum of 3 * 4 = 12 over a mass of 3 + 1 makes 3.
        Assert.Equal(3, large.Velocity.X, 0.01);
    }

    [Fact]
    public void Frames_see_even_movement_and_steps_the_true_position()
    {
        var body = Put(new Body { Kind = BodyKind.Kinematic, Velocity = new Vector2(10, 0) }, 0, 0);
        var watcher = body.Owner.Add<StepWatcher>();
        RunSteps();

        // Frames show 0.1 more each time while steps see jumps of 0.2, so six frames hold three
        // steps after the first one.
        for (var frame = 1; frame <= 6; frame++)
        {
            RunFrames();
            Assert.Equal(frame * 0.1, body.Placement.Position.X, 0.001);

            // Turning round between steps must not pull the body back to where it is drawn.
            body.Placement.Rotate(new Vector3(0, 180, 0));
        }

        Assert.Equal([0, 0.2, 0.4, 0.6], watcher.Seen.Select(x => Math.Round(x, 3)));
    }

    [Fact]
    public void Writing_a_position_teleports_through_walls_and_a_body_at_rest_leaves_its_placement_alone()
    {
        Floor();
        Put(new BoxCollider { Size = new Vector2(1, 20) }, 5, 10);
        var body = Walker(0, 3);
        RunFrames(7);

        body.Placement.Position = new Vector3(10, 2, -3);
        RunFrames();
        Assert.Equal(10, body.Placement.Position.X);
        // The body must have landed before the flag is cleared, as falling would set it again.
        RunFor(2);
        body.Placement.HasChanged = false;
        RunFor(1);

        Assert.False(body.Placement.HasChanged);
        Assert.Equal(0, Vector3.Distance(new Vector3(10, 0, -3), body.Placement.Position), Resting);
    }

    [Fact]
    public void A_body_waits_while_kinematic_or_inactive_and_then_falls_on_its_collider()
    {
        Floor();
        var body = Walker(0, 5);
        body.Kind = BodyKind.Kinematic;
        RunFor(1);
        (body.Kind, body.Owner.Active) = (BodyKind.Dynamic, false);
        RunFor(1);
        Assert.Equal(5, body.Placement.Position.Y);

        body.Owner.Active = true;
        RunFor(1);
        Assert.Equal(0, body.Placement.Position.Y, Resting);

        // The floor is still there, but the body has no shape left to land with.
        body.Require<Collider>().Enabled = false;
        RunFor(1);
        Assert.True(body.Placement.Position.Y < -5);
    }

    [Fact]
    public void A_moving_body_carries_a_kinematic_child_but_not_a_dynamic_one()
    {
        var carried = Put(new Body { Kind = BodyKind.Kinematic }, 0, 1);
        var loose = Put(new Body { GravityScale = 0 }, 0, 2);
        var parent = Put(new Body { GravityScale = 0, Velocity = new Vector2(5, 0) }, 0, 0);
        carried.Placement.SetParent(parent.Placement);
        loose.Placement.SetParent(parent.Placement);

        RunFor(1);

        // Both are children of the parent, but the dynamic one keeps its own motion, here none.
        Assert.Equal(parent.Placement.Position.X, carried.Placement.Position.X, 0.001);
        Assert.Equal(0, loose.Placement.Position.X, 0.001);
    }

    [Fact]
    public void A_free_concave_body_topples_and_friction_brings_it_to_rest()
    {
        Floor();
        // The arm puts the centre of mass at about x = 0.43, beyond the foot that ends at 0.3, so
        // the hook tips to the right, which is a negative angle.
        Vector2[] hook = [new(0, 0), new(0, 2), new(1.5f, 2), new(1.5f, 1.7f), new(0.3f, 1.7f), new(0.3f, 0)];
        var shape = Put(new PolygonCollider { Paths = [hook] }, 0, 0.1f);
        var body = shape.Owner.Add(new Body { FixedRotation = false, Velocity = new Vector2(3, 0) });

        RunFor(4);

        Assert.True(body.Placement.Angle < -30);
        Assert.Equal(0, shape.Bounds.Y, Resting);
        Assert.Equal(0, body.Velocity.Length(), 0.01);
    }

    private sealed class StepWatcher : Component
    {
        public List<float> Seen { get; } = [];

        protected internal override void EachStep() => Seen.Add(Placement.Position.X);
    }
}
