/*
 * Checks when contacts begin, last and end, and who is told. The tests place triggers and solids,
 * let steps run while these move, switch or change layer, and compare the lists that ContactProbe
 * keeps. A contact is entered once and then stayed in at each further step, until the pair parts
 * or its layers are kept apart.
 */
namespace Skarnholt.Engine.Tests;

public sealed class ContactTests : PhysicsTest
{
    [Fact]
    public void A_trigger_moved_by_its_placement_meets_a_many_path_static_collider_once()
    {
        var wall = Tiles(["###", "###"])[0];
        var trigger = Put(new CircleCollider { IsTrigger = true }, -3, 0);
        var (mover, struck) = (trigger.Owner.Add<ContactProbe>(), wall.Owner.Add<ContactProbe>());

        // The second condition ends the loop even if no contact comes.
        while (mover.Entered.Count == 0 && trigger.Placement.Position.X < 1)
        {
            trigger.Placement.Position2D += new Vector2(0.05f, 0);
            RunFrames();
        }

        Assert.Equal(-0.45, trigger.Placement.Position.X, 0.06);
        trigger.Placement.Position2D = new Vector2(1, 0);
        RunSteps(100);
        trigger.Placement.Position2D = new Vector2(9, 0);
        RunSteps(5);

        Assert.Equal([wall], mover.Entered);
        Assert.Equal([trigger], struck.Entered);
        // One call a step for the 100 steps inside the wall, whatever its number of paths.
        Assert.Equal(100, mover.Stayed.Count);
    }

    [Fact]
    public void A_child_trigger_reports_to_its_body_too_and_meets_that_body_only_once_detached()
    {
        // The floor is barred from the hammer's layer, so it cannot turn up in the hammer's list.
        Floor().Owner.Layer = 1;
        Physics.SetLayersCollide(1, 2, false);
        var thrower = Walker(0, 0).Owner;
        var hammer = thrower.AddChild("Hammer").Add(new BoxCollider { IsTrigger = true });
        hammer.Owner.Layer = 2;
        var (atHammer, atThrower) = (hammer.Owner.Add<ContactProbe>(), thrower.Add<ContactProbe>());
        var target = Put(new BoxCollider { IsTrigger = true }, 0.95f, 0);
        RunSteps(3);
        Assert.Equal([target], atHammer.Entered);
        Assert.Equal([target], atThrower.Entered);

        hammer.Placement.SetParent(null);
        RunSteps(3);

        // As a child the hammer belongs to the thrower's body and does not meet it; once detached,
        // the two overlap as strangers and each enters the other.
        Assert.Equal([target, thrower.Require<Collider>()], atHammer.Entered);
        Assert.Equal([target, hammer], atThrower.Entered);
    }

    [Fact]
    public void A_contact_begins_anew_after_a_switch_however_brief_and_after_a_change_of_layer()
    {
        var blade = Put(new BoxCollider { IsTrigger = true }, 0, 0);
        var probe = Put(new BoxCollider(), 0, 0).Owner.Add(new ContactProbe { Enabled = false });
        Physics.SetLayersCollide(0, 15, false);
        RunSteps();

        // No step runs while the blade is off, yet the contact has to start over. With the first
        // step and the return from layer 15 that makes three entries, and no contact lasts into a
        // second step.
        blade.Enabled = false;
        blade.Enabled = true;
        RunSteps();
        blade.Owner.Layer = 15;
        RunSteps(3);
        blade.Owner.Layer = 0;
        RunSteps();

        Assert.Equal(3, probe.Entered.Count);
        Assert.Empty(probe.Stayed);
    }

    [Fact]
    public void A_moving_solid_meets_triggers_that_it_could_not_meet_when_it_set_off()
    {
        Physics.SetLayersCollide(0, 3, false);
        var mover = Put(new BoxCollider(), 0, 0);
        mover.Owner.Add(new Body { GravityScale = 0, Velocity = new Vector2(5, 0) });
        var probe = mover.Owner.Add<ContactProbe>();
        var becomesTrigger = Put(new BoxCollider(), 3, 0);
        var changesLayer = Put(new BoxCollider { IsTrigger = true }, 6, 0, layer: 3);
        RunSteps(5);

        becomesTrigger.IsTrigger = true;
        changesLayer.Owner.Layer = 0;
        var comesLater = Put(new BoxCollider { IsTrigger = true }, 9, 0);
        // 100 steps at 5 units a second cover 10 units, past 3, 6 and 9.
        RunSteps(100);

        Assert.Equal([becomesTrigger, changesLayer, comesLater], probe.Entered);
    }

    [Fact]
    public void An_arrow_that_puts_itself_away_is_felt_by_one_of_two_targets()
    {
        var arrow = Put(new CircleCollider { IsTrigger = true }, 0, 0).Owner;
        // Both targets are within the arrow's reach, so they touch it in the same step.
        ContactProbe[] targets = [Put(new ContactProbe(), -0.7f, 0), Put(new ContactProbe(), 0.7f, 0)];
        Array.ForEach(targets, target => target.Owner.Add<BoxCollider>());
        arrow.Add(new ContactProbe
        {
            OnEntering = _ =>
            {
                // Switches the arrow off in the middle of the callbacks, so the other target must
                // not be told; a query must find the new splinter at once.
                arrow.Active = false;
                var splinter = Put(new CircleCollider(), 20, 0);
                Assert.Equal([splinter], Physics.OverlapCircle(new Vector2(20, 0), 1, LayerMask.Everything));
            },
        });

        RunSteps(3);

        Assert.Single(targets.SelectMany(target => target.Entered));
    }

    [Fact]
    public void Solids_collide_once_for_each_landing_whatever_their_number_of_shapes()
    {
        var ground = Tiles(["#####"])[0];
        var walker = Walker(1, 1);
        var probe = walker.Owner.Add<ContactProbe>();
        // Stands just short of the walker's side, which must not count as a collision.
        var nearMiss = Put(new BoxCollider(), 0.05f, 1).Owner.Add<ContactProbe>();
        RunFor(1);
        Run(walker, 3, 3);
        walker.Placement.Rotate(new Vector3(0, 180, 0));
        RunFor(0.1);
        Assert.Equal([ground], probe.Collided);

        walker.Velocity = new Vector2(0, 5);
        RunFor(1);

        Assert.Equal([ground, ground], probe.Collided);
        Assert.Empty(probe.Entered);
        Assert.Empty(nearMiss.Collided);
    }
}
